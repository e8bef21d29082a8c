using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Game.Hero;
using Game.Map.Characters;
using Event = Quellin.Event;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>
/// A health bar that follows a character on screen: the main fill drops at once, a trailing fill catches
/// up, extra health shows on top, and the hero's bar lights up on a cure. It goes when its character does.
/// </summary>
public sealed class UIHPBar : Behaviour
{
    public const float LagSeconds = 0.45f;
    public static readonly Vector3 HeroScale = new(1f, 0.8f, 1f);
    public static readonly Vector3 OtherScale = new(0.65f, 0.65f, 1f);

    /// <summary>How far up the screen the bar stands over the hero and over others.</summary>
    public const float HeroLift = 0.95f;
    public const float OtherLift = 0.75f;

    public CharacterData? targetData;
    public UIBarHelper? barHelper;
    public Text? textHP;
    public CanvasGroup? selfCanvasGroup;
    public Image? barFillImg;

    /// <summary>The main fill's colour: the hero's, then everyone else's.</summary>
    public Color[] barFillSprites = new Color[2];

    public CharacterBase? obj;
    public float lagHp;
    public float shownHp;
    public float shownMaxHp;
    public float shownExtraHp;
    public RectTransform? selfRect;
    public bool lagAnimating;
    public Sequence? lagSeq;

    protected override void Awake()
    {
        selfRect ??= Transform as RectTransform;
    }

    public void Init(CharacterData data, CharacterBase character, bool showText)
    {
        targetData = data;
        obj = character;
        lagHp = shownHp = Math.Max(data.hp, 0);
        textHP?.GameObject.SetActive(showText);
        OnHPChange();
        var hero = character.side == SIDE.PLAYER;
        if (barFillImg is not null)
            barFillImg.Color = barFillSprites[hero ? 0 : 1];
        textHP?.GameObject.SetActive(hero);
        barHelper?.DoScaleForAllChild(hero ? HeroScale : OtherScale, true);
        if (hero && character is Player)
            BindWhileEnabled(Event.Channel((int)GameEventIDs.PLAYERCURE), OnCure);
        Place();
    }

    /// <summary>Redraws the fills and the number, and starts the trailing fill toward the health.</summary>
    public void OnHPChange()
    {
        if (targetData is null)
            return;
        if (selfCanvasGroup is not null)
        {
            if (targetData.hp <= 0)
                selfCanvasGroup.Alpha = 0f;
            else if (selfCanvasGroup.Alpha <= 0f)
                selfCanvasGroup.Alpha = 1f;
        }
        var max = Math.Max(targetData.maxHP, 1);
        barHelper?.SetFillWidth(shownHp / max);
        barHelper?.SetExtraWidth((shownHp + targetData.extraHP) / max);
        if (textHP is not null)
            textHP.Value = Math.Max(targetData.hp, 0).ToString(CultureInfo.InvariantCulture);
        lagAnimating = true;
        lagSeq?.Kill();
        lagSeq = new Sequence().SetTarget(this)
            .Append(Tween.To(() => lagHp, v => lagHp = v, shownHp, LagSeconds))
            .OnComplete(() => lagAnimating = false);
    }

    protected override void Update()
    {
        if (!obj.Alive() || !obj!.GameObject.ActiveInHierarchy || targetData is null)
        {
            Destroy(GameObject);
            return;
        }
        if (obj.side == SIDE.PLAYER && shownMaxHp != targetData.maxHP)
        {
            shownMaxHp = Math.Max(targetData.maxHP, 0);
            barHelper?.SetBgWidth((int)shownMaxHp);
            OnHPChange();
        }
        if (shownHp != targetData.hp)
        {
            shownHp = Math.Max(targetData.hp, 0);
            OnHPChange();
        }
        if (shownExtraHp != targetData.extraHP)
        {
            shownExtraHp = Math.Max(targetData.extraHP, 0);
            OnHPChange();
        }
        if (lagAnimating)
            barHelper?.SetFillBgWidth(lagHp / Math.Max(targetData.maxHP, 1));
    }

    protected override void LateUpdate()
    {
        if (obj.Alive())
            Place();
    }

    protected override void OnDestroy() => lagSeq?.Kill();

    private void OnCure() => barHelper?.CureEffect();

    /// <summary>Over the character on screen; a monster's bar hides while it is not shown.</summary>
    private void Place()
    {
        if (obj is null || selfRect?.Parent is not RectTransform parent || LabelPlacement.LevelCamera is not { } camera)
            return;
        var hero = obj.side == SIDE.PLAYER;
        if (!hero && !obj.IsInAppearState)
        {
            barHelper?.HideAllInfo(true);
            return;
        }
        selfRect.AnchoredPosition = LabelPlacement.FromCorner(parent, camera, obj.Transform.Position + new Vector3(0f, hero ? HeroLift : OtherLift, 0f));
        if (!hero)
            barHelper?.ShowAllInfo(true);
    }
}
