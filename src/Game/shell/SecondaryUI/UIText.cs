using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;

namespace Game.Shell.SecondaryUI;

/// <summary>
/// Rolling text: two text rectangles scroll down one after the other and wrap back to the top; after the
/// third wrap of the first the roll eases to a stop. Interface motion, so it runs on real time.
/// </summary>
public sealed class UIText : Behaviour
{
    /// <summary>Wraps of <see cref="body"/> after which the roll stops.</summary>
    public const int StopAfterWraps = 3;

    public RectTransform? body;
    public RectTransform? body1;
    public RectTransform[] item = Array.Empty<RectTransform>();
    public float size;
    public float speedTime = 2f;
    public float speed;
    public int rotateCount;

    private Tween? _loop;

    /// <summary>The looping variant: <see cref="body"/> slides to -<see cref="size"/> in <see cref="speedTime"/> seconds and starts again from the origin, without end.</summary>
    public Tween? RollLoop()
    {
        if (body is null)
            return null;
        _loop?.Kill();
        var rect = body;
        _loop = rect.AnchorMoveYTo(-size, speedTime).SetEase(Ease.Linear).SetLoops(-1)
            .OnStepComplete(() => rect.AnchoredPosition = Vector2.Zero).SetRealTime();
        return _loop;
    }

    protected override void Start()
    {
        if (item.Length > 0 && item[0] is not null)
            size = 3f * item[0].Rect.Height;
        speed = speedTime > 0f ? size / speedTime : 0f;
    }

    protected override void Update()
    {
        if (rotateCount > StopAfterWraps - 1 || body is null || body1 is null)
            return;
        var fall = speed * Time.UnscaledDeltaTime;
        body.AnchoredPosition -= new Vector2(0f, fall);
        body1.AnchoredPosition -= new Vector2(0f, fall);
        if (body.AnchoredPosition.Y < -size)
        {
            body.AnchoredPosition = new Vector2(body.AnchoredPosition.X, size);
            rotateCount++;
            if (rotateCount == StopAfterWraps)
                Tween.To(() => speed, v => speed = v, 0f, 2f * speedTime).SetRealTime().SetTarget(this);
        }
        if (body1.AnchoredPosition.Y < -size)
            body1.AnchoredPosition = new Vector2(body1.AnchoredPosition.X, size);
    }

    protected override void OnDestroy()
    {
        _loop?.Kill();
        Tween.Kill(this);
    }
}
