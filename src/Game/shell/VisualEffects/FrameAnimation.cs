using System.Collections;
using Engine;
using Engine.UI;

namespace Game.Shell.VisualEffects;

/// <summary>A sprite flip-book on an interface image, on real time; the first sprite shown is the second of the array.</summary>
public sealed class FrameAnimation : Behaviour
{
    public Image? image;
    public Sprite[] sprites = Array.Empty<Sprite>();
    public int frameIndex;

    /// <summary>Frames per second.</summary>
    public float frame = 24f;

    protected override void OnEnable()
    {
        if (sprites.Length == 0 || image is null)
        {
            Log.Error($"FrameAnimation on '{GameObject.Name}' needs an image and at least one sprite.");
            return;
        }
        StartRoutine(Flip());
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator Flip()
    {
        var wait = frame > 0f ? 1f / frame : float.PositiveInfinity;
        while (true)
        {
            frameIndex = (frameIndex + 1) % sprites.Length;
            image!.Sprite = sprites[frameIndex];
            yield return new WaitForSecondsRealtime(wait);
        }
    }
}
