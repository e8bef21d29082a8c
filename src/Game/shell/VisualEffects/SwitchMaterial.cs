using Engine;
using Color = Engine.Color;

namespace Game.Shell.VisualEffects;

/// <summary>Swaps a renderer's look for see-through glass and back. A renderer's look is its tint; glass is a pale tint at the main tint's strength.</summary>
public sealed class SwitchMaterial : Behaviour
{
    /// <summary>The glass look's main tint: how much of the model still shows.</summary>
    public const float MainTint = 0.7f;
    public static readonly Color Glass = new(0.78f, 0.9f, 1f, MainTint);

    public Renderer? render;
    public Color hideMat;
    public Color originalMat;

    public void Hide()
    {
        if (render.Alive())
            render!.Tint = hideMat;
    }

    public void Show()
    {
        if (render.Alive())
            render!.Tint = originalMat;
    }

    protected override void Awake()
    {
        originalMat = render?.Tint ?? Color.White;
        hideMat = originalMat * Glass;
    }
}
