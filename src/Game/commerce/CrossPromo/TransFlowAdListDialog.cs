/*
 * Builds the list of promoted apps inside a stacked dialog. SetContext binds the close button and
 * the scroll, then starts a routine that asks TransferFlowAdManager for the offers and makes an
 * item from the template for each; the items handle install and collect themselves. The routine is
 * held in a field so that OnDestroy can stop it if the dialog goes before the list is built.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Shell.Dialogs;
using Text = Engine.UI.Text;

namespace Game.Commerce.CrossPromo;

/// <summary>The reward list of promoted apps: install one, then collect gems for it.</summary>
public sealed class TransFlowAdListDialog : DialogBase<TransFlowAdListDialogContext>
{
    public const float TopBarMaxAlpha = 0.4f;
    public const float TopBarFadeSpan = 0.2f;

    public RectTransform? adItemsParent;
    public Template? itemTemplate;
    public ScrollRect? scrollView;
    public Image? topbarBg;
    public GameObject? loadingImg;
    public GameObject? noContentText;
    public Button? closeButton;

    public List<AdContent>? adContents;
    private Routine? loading;

    /// <summary>Opens the list on top of what is showing, without an opening animation.</summary>
    public static void ShowDialog() =>
        DialogController.ShowDialog(DialogType.TransFlowAdListDialog, new TransFlowAdListDialogContext(), false, DialogShowOption.kStack);

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        Bind(closeButton, OnCloseClicked);
        Bind(scrollView?.OnValueChanged, OnScrollChanged);
        // Y = 1 gives alpha 0, so the bar starts clear without waiting for a scroll event.
        OnScrollChanged(Vector2.One);
        loading = StartRoutine(LoadList());
    }

    public override Sequence? GetShowAnimation(bool showStyle) => null;

    public void OnCloseClicked() => Close(true);

    /// <summary>The top bar shades in over the first fifth of the scroll.</summary>
    public void OnScrollChanged(Vector2 position)
    {
        // At Y = 0.9 the alpha is 0.1 / 0.2 * 0.4 = 0.2; from 0.8 down it stays at 0.4, and above
        // 1 the clamp holds it at 0.
        if (topbarBg is not null)
            topbarBg.Color = topbarBg.Color.WithAlpha(Math.Clamp((1f - position.Y) / TopBarFadeSpan * TopBarMaxAlpha, 0f, TopBarMaxAlpha));
    }

    private IEnumerator LoadList()
    {
        yield return null;
        adContents = TransferFlowAdManager.GetTrfRewardedAdContent();
        // The manager returns null, not an empty list, when no offer qualifies, so the null test
        // is enough.
        noContentText?.SetActive(adContents is null);
        foreach (var offer in adContents ?? new List<AdContent>())
        {
            if (itemTemplate is not null && adItemsParent is not null)
                GameObject.Instantiate(itemTemplate, adItemsParent).GetComponent<TransFlowAdItem>()?.SetContent(offer);
        }
        yield return null;
        loading = null;
        loadingImg?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        StopRoutine(loading);
        base.OnDestroy();
    }
}
