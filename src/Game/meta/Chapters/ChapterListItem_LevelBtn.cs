using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Shell.Buttons;
using Text = Engine.UI.Text;

namespace Game.Meta.Chapters;

/// <summary>One level on the chapter map: locked, next to play or passed; tapping a playable one starts it.</summary>
public sealed class ChapterListItem_LevelBtn : Behaviour
{
    /// <summary>How far the number rises on an open button (its disc is drawn raised).</summary>
    public static readonly Vector3 RaisedTextOffset = new(0f, 8.1f, 0f);

    public Button? button;
    public Text? levelText;
    public Image? typeImage;
    public Sprite?[] typeSprites = new Sprite?[3];
    public Image? lightImage;
    public ButtonDownEffect? buttonDownEffect;
    public GameObject? unLockAnimObj;
    public RectTransform? rect;
    public int level;
    public LevelBtnType levelBtnType;

    private Vector3 textOrigin;
    protected override void Awake()
    {
        rect ??= Transform as RectTransform;
        if (levelText is not null)
            textOrigin = levelText.Transform.LocalPosition;
        Bind(button, OnBtnClick);
    }

    public void Init(int level, LevelBtnType type)
    {
        this.level = level;
        levelBtnType = type;
        Refresh();
    }

    /// <summary>Shows the button for its type: sprite, number, the marker over the next level.</summary>
    public void Refresh()
    {
        lightImage?.SetAlpha(0f);
        var open = levelBtnType != LevelBtnType.locking;
        if (typeImage is not null)
            typeImage.Sprite = typeSprites[(int)levelBtnType];
        if (levelText is not null)
        {
            levelText.GameObject.SetActive(levelBtnType == LevelBtnType.complete);
            levelText.Color = Color.White;
            levelText.Transform.LocalPosition = open ? textOrigin + RaisedTextOffset : textOrigin;
            levelText.Value = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        unLockAnimObj?.SetActive(levelBtnType == LevelBtnType.unlock);
        if (levelBtnType == LevelBtnType.unlock)
            lightImage?.SetAlpha(1f);
        if (buttonDownEffect is not null && typeImage is not null)
            buttonDownEffect.originalScale = typeImage.Transform.LocalScale;
    }

    /// <summary>A locked level does nothing; any other becomes the current level and starts.</summary>
    public void OnBtnClick()
    {
        if (levelBtnType == LevelBtnType.locking)
            return;
        GameData.CurrentLevel = level;
        LevelStart.StartLevel(level);
    }
}
