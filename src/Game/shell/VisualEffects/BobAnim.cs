using Engine;
using Engine.Tweens;
using Engine.UI;

namespace Game.Shell.VisualEffects;

/// <summary>Bobs its element up by <see cref="height"/> and back, on real time, for as long as it is shown.</summary>
public sealed class BobAnim : UIBehaviour
{
    public float height = 20f;
    public float seconds = 0.6f;

    private float restY;
    private Tween? bob;

    protected override void Awake() => restY = RectTransform.AnchoredPosition.Y;

    protected override void OnEnable()
    {
        RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { Y = restY };
        bob = RectTransform.AnchorMoveYTo(restY + height, seconds).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetRealTime();
    }

    protected override void OnDisable()
    {
        bob?.Kill();
        bob = null;
    }
}
