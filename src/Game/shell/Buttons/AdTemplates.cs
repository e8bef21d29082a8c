using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Shell.Buttons;

/// <summary>The video button of the dialogs, drawn flat: a gold pill with a play mark, and its grey twin saying no video is ready.</summary>
public static class AdTemplates
{
    public const string NoVideoKey = "shop_no_video";

    /// <summary>The usable and the unusable pill, painted once.</summary>
    public static Sprite Usable => SpritePainter.RoundedPanel("ads/pill-video", Palette.Gold, Color.Lerp(Palette.Gold, Palette.Ink, 0.2f), 40f, 6f);

    public static Sprite Unusable => SpritePainter.RoundedPanel("ads/pill-off", Palette.Locked, Palette.LockedDark, 40f, 6f);

    private static readonly HostLocal<Func<GameObject, VideoButton>> makeButton = new(static () => static go => go.AddComponent<NoVideoButton>());

    /// <summary>Puts the working video button on a pill; the economy sets it at start-up, and until then the twin stands in.</summary>
    public static Func<GameObject, VideoButton> MakeButton
    {
        get => makeButton.Value;
        set => makeButton.Value = value;
    }

    /// <summary>
    /// The pair at one place: the video button of a placement, shown while a video is ready, and its twin, shown
    /// otherwise (hidden until the button has asked). <paramref name="twinKey"/> is the twin's caption.
    /// </summary>
    public static VideoButton RewardButton(Transform parent, Vector2 at, Vector2 size, AdViewIDType viewId, AdButtonIDType buttonId, string twinKey = NoVideoKey) =>
        RewardButton(parent, at, size, viewId, buttonId, twinKey, MakeButton);

    /// <summary>The pair, with a button of the kind given.</summary>
    public static T RewardButton<T>(Transform parent, Vector2 at, Vector2 size, AdViewIDType viewId, AdButtonIDType buttonId, string twinKey = NoVideoKey)
        where T : VideoButton, new() =>
        (T)RewardButton(parent, at, size, viewId, buttonId, twinKey, static go => go.AddComponent<T>());

    private static VideoButton RewardButton(Transform parent, Vector2 at, Vector2 size, AdViewIDType viewId, AdButtonIDType buttonId, string twinKey, Func<GameObject, VideoButton> make)
    {
        var twin = Pill(parent, "noVideo", at, size, Unusable, twinKey, Palette.TextDim, out _);
        twin.interactable = false;
        twin.GameObject.SetActive(false);
        var video = Pill(parent, "video", at, size, Usable, LocalizedConstant.other_free, Palette.Ink, out var caption);
        caption.RectTransform.LocalPosition = new Vector3(size.Y * 0.22f, 0f, 0f);
        var mark = size.Y * 0.3f;
        Widgets.Panel("play", video.Transform, new Vector2(-size.X * 0.5f + size.Y * 0.55f, 0f), new Vector2(mark * 1.4f, mark), Palette.Decline, mark * 0.25f);
        var advert = make(video.GameObject);
        advert.adViewId = viewId;
        advert.buttonId = buttonId;
        advert.unVideoButton = twin;
        return advert;
    }

    /// <summary>The caption of a video button (its first label).</summary>
    public static Text Caption(VideoButton button) => button.GameObject.GetComponentInChildren<Text>()!;

    private static AnimatedButton Pill(Transform parent, string name, Vector2 at, Vector2 size, Sprite sprite, string captionKey, Color ink, out Text caption)
    {
        var rect = RectTransform.Create(name, parent).Place(Widgets.Centre, Widgets.Centre, at, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        caption = Widgets.LocalizedLabel("caption", rect, captionKey, size.Y * 0.36f, ink, margin: new Vector2(size.Y * 0.3f, 8f));
        caption.Bold = true;
        var button = rect.GameObject.AddComponent<AnimatedButton>();
        button.normalSprite = sprite;
        return button;
    }
}
