using Engine;
using Engine.UI;

namespace Game.Meta.Chests;

/// <summary>A chest tile of the level-clear screen; an empty chest is greyed out under a sign.</summary>
public sealed class ClearBoxItem : Behaviour
{
    public static readonly Color EmptyTint = new(0.6f, 0.6f, 0.6f, 1f);

    public Image? box;
    public Image? sign;

    public void SetBoxSprite(Sprite sprite)
    {
        if (box is not null)
            box.Sprite = sprite;
    }

    public void EmptyBox()
    {
        if (box is not null)
            box.Color = EmptyTint;
        sign?.GameObject.SetActive(true);
    }
}
