using Game.Shell.Dialogs;

namespace Game.Commerce.CrossPromo;

/// <summary>The offer a cross-promotion interstitial shows, and which of its two looks was drawn.</summary>
public sealed class TrfInterstialAdDialogContext : DialogContext
{
    public AdContent? mAdContent;
    public int Style;

    public TrfInterstialAdDialogContext(AdContent? offer, int style)
    {
        mAdContent = offer;
        Style = style;
    }
}
