using Engine;
using Engine.Tweens;
using Engine.UI;

namespace Game.Shell.Startup;

/// <summary>
/// Keeps the splash over the screen while the first scene loads beneath it, as a phone keeps its own splash
/// until the game is ready; once that scene has replaced the splash scene the splash fades out on real time
/// and ends. It takes presses only until it starts to fade.
/// </summary>
public sealed class SplashFade : Behaviour
{
    public const float FadeSeconds = 0.8f;

    public CanvasGroup? group;
    public Graphic? cover;

    /// <summary>Whether the fade has begun.</summary>
    public bool Fading { get; private set; }

    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    protected override void Update()
    {
        if (Fading || GameHost.Require().Scenes.ActiveScene.Name == GameBoot.FirstScene)
            return;
        Fading = true;
        if (cover is not null)
            cover.RaycastTarget = false;
        if (group is null)
        {
            Destroy(GameObject);
            return;
        }
        group.FadeTo(0f, FadeSeconds).SetEase(Ease.InOutSine).SetRealTime().SetTarget(GameObject).OnComplete(() => Destroy(GameObject));
    }
}
