using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Shell.Audio;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>
/// A level-clear reward card: coins or gems with their amount, or a chest (drawn facing the other way, greyed
/// with a sign when the chest store is full); it pops in with a sound. Nothing in the game makes one yet.
/// </summary>
public sealed class LevelClearItem : Behaviour
{
    public const float NormalWidth = 197f;
    public const float BoxWidth = 150f;
    public const float Height = 201f;
    public const float FullShade = 0.6f;
    public const float FadeSeconds = 0.2f;
    public const float StartScale = 0.75f;
    public const float ScaleSeconds = 0.42f;
    public const float Overshoot = 10f;

    public Image? icon;
    public Text? valueText;
    public GameObject? fullSign;
    public CanvasGroup? group;

    /// <summary>The coin's and the gem's pictures, in the order of <see cref="LevelClearItemType"/>.</summary>
    public Sprite?[] sprites = new Sprite?[2];
    public LevelClearItemData? data;

    /// <summary>Fills the card; a chest card takes the chest's picture.</summary>
    public void SetData(LevelClearItemData item, Sprite? boxIcon = null)
    {
        data = item;
        var box = item.itemType == LevelClearItemType.Box;
        if (icon is not null)
        {
            icon.Sprite = box ? boxIcon : sprites[(int)item.itemType];
            icon.RectTransform.SizeDelta = new Vector2(box ? BoxWidth : NormalWidth, Height);
            icon.Transform.LocalScale = new Vector3(box ? -1f : 1f, 1f, 1f);
            icon.Color = box && item.isBoxFull ? new Color(FullShade, FullShade, FullShade) : Color.White;
        }
        valueText?.GameObject.SetActive(!box);
        if (valueText is not null && !box)
            valueText.Value = "+ " + item.itemValue.ToString(CultureInfo.InvariantCulture);
        fullSign?.SetActive(box && item.isBoxFull);
        if (Transform is RectTransform rect)
            rect.SizeDelta = new Vector2(box ? BoxWidth : NormalWidth, Height);
    }

    /// <summary>The card pops in with the reward sound.</summary>
    public void ShowAnim()
    {
        if (AudioController.Instance.Alive())
            AudioController.Instance!.PlaySound(SoundConstant.Game_Win_Get_Item, 1f);
        if (group is not null)
        {
            group.Alpha = 0f;
            group.FadeTo(1f, FadeSeconds).SetEase(Ease.OutSine).SetRealTime().SetTarget(this);
        }
        Transform.LocalScale = new Vector3(StartScale, StartScale, 1f);
        Transform.ScaleTo(1f, ScaleSeconds).SetEase(Ease.OutBack, Overshoot).SetRealTime().SetTarget(this);
    }

    protected override void OnDestroy() => Tween.Kill(this);
}
