namespace Engine.UI;

/// <summary>The base of interface components: a behaviour on an object with a <see cref="Engine.UI.RectTransform"/>.</summary>
public abstract class UIBehaviour : Behaviour
{
    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"'{Name}' needs a RectTransform: create it with new GameObject(name, new RectTransform()).");

    public bool IsActive() => IsActiveAndEnabled;

    /// <summary>Makes the graphic on this object take presses, however it was painted: a widget the player works is there to be pressed.</summary>
    protected void TakePressesOnOwnGraphic()
    {
        if (GetComponent<Graphic>() is { } own)
            own.RaycastTarget = true;
    }
}
