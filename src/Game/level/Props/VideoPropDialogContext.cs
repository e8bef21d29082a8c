using System.Numerics;
using Game.Hero.AdProps;
using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>What the video prop dialog offers: the prop's kind and where it lay.</summary>
public sealed class VideoPropDialogContext : DialogContext
{
    public VideoPropDialogContext(AdPropType propType, Vector3 triggerPos)
    {
        PropType = propType;
        TriggerPos = triggerPos;
    }

    public AdPropType PropType { get; }

    /// <summary>The prop's world position, where a heal's icon starts its flight.</summary>
    public Vector3 TriggerPos { get; }
}
