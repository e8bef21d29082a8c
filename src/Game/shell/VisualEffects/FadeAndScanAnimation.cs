using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;

namespace Game.Shell.VisualEffects;

/// <summary>A reward highlight: an endless pulse of the panel's scale with a scan light sweeping across, on real time.</summary>
public sealed class FadeAndScanAnimation : Behaviour
{
    /// <summary>The pulse is timed in frames of 57 a second.</summary>
    public const float Frame = 1f / 57f;
    public const float ScanX = 200f;

    public RectTransform? selfRectTransform;
    public RectTransform? scanLight;
    public bool playOnAwake = true;
    public Sequence? mainTween;
    public State type = State.Pause;

    public void Play()
    {
        if (type == State.Play || selfRectTransform is null)
            return;
        type = State.Play;
        var rect = selfRectTransform;
        mainTween = new Sequence()
            .AppendCallback(() => rect.LocalScale = Vector3.One)
            .Append(rect.ScaleTo(1.1f, 6 * Frame).SetEase(Ease.OutQuad))
            .Append(rect.ScaleTo(0.925f, 6 * Frame).SetEase(Ease.OutQuad))
            .AppendCallback(Scan)
            .Append(rect.ScaleTo(1.05f, 8 * Frame).SetEase(Ease.OutQuad))
            .Append(rect.ScaleTo(1f, 8 * Frame).SetEase(Ease.OutQuad))
            .AppendInterval(30 * Frame)
            .SetLoops(-1)
            .SetRealTime();
    }

    public void Pause() => mainTween?.Pause();

    public void UnPause() => mainTween?.Play();

    /// <summary>Puts the panel and the light back; a later <see cref="Play"/> does nothing.</summary>
    public void Stop()
    {
        if (selfRectTransform is not null)
            selfRectTransform.LocalScale = Vector3.One;
        mainTween?.Kill();
        if (scanLight.Alive())
        {
            Tween.Kill(scanLight!);
            scanLight!.AnchoredPosition = new Vector2(0f, scanLight.AnchoredPosition.Y);
        }
    }

    protected override void Start()
    {
        if (playOnAwake)
            Play();
    }

    protected override void OnDestroy() => mainTween?.Kill();

    private void Scan()
    {
        if (scanLight.Alive())
            scanLight!.AnchorMoveXTo(ScanX, 16 * Frame).SetRealTime();
    }

    /// <summary>Whether the highlight has been started.</summary>
    public enum State
    {
        Pause = 0,
        Play = 1,
    }
}
