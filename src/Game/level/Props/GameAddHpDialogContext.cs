using System.Numerics;
using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>Where the add-health prop stood, so the heal's icon flies from there.</summary>
public sealed class GameAddHpDialogContext : DialogContext
{
    public GameAddHpDialogContext(Vector3 triggerPos) => TriggerPos = triggerPos;

    public Vector3 TriggerPos { get; }
}
