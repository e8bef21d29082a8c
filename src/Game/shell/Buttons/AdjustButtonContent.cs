/*
 * Shifts one object, a list of objects or both by a relative offset when the pointer goes down,
 * and by the opposite offset on release or exit. The isPressed flag pairs the two, so each
 * downward shift gets one upward shift.
 */
using Engine;
using Engine.Tweens;
using Engine.UI;

namespace Game.Shell.Buttons;

/// <summary>Moves a button's contents down while it is held, and back when it is released or left.</summary>
public sealed class AdjustButtonContent : UIBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public const float MoveSeconds = 0.1f;

    public GameObject? content;
    public GameObject?[]? contents;
    public float contentMoveOffset = 6f;
    public bool isPressed;

    protected override void Awake() => TakePressesOnOwnGraphic();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (isPressed)
            return;
        MoveAll(-contentMoveOffset);
        isPressed = true;
    }

    public void OnPointerUp(PointerEventData eventData) => Lift();

    public void OnPointerExit(PointerEventData eventData) => Lift();

    private void Lift()
    {
        // Leaving the button and then releasing calls this twice; the second call must not raise
        // the contents again.
        if (!isPressed)
            return;
        MoveAll(contentMoveOffset);
        isPressed = false;
    }

    private void MoveAll(float offset)
    {
        Move(content, offset);
        if (contents is null)
            return;
        foreach (var item in contents)
            Move(item, offset);
    }

    private static void Move(GameObject? item, float offset)
    {
        if (!item.Alive())
            return;
        var t = item!.Transform;
        // The target is relative to the current position: with an offset of -6, an item at Y 10
        // heads for 4.
        t.LocalMoveYTo(t.LocalPosition.Y + offset, MoveSeconds).SetRealTime();
    }
}
