using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Shell.Counters;

namespace Game.Commerce.Energy;

/// <summary>The energy counter label ("35/100"): follows "update_hp", opens the shop's tab on a press and plays the add animation.</summary>
public sealed class HealthPointCanvas : AnimateText
{
    public const string ShopSource = "hp";
    public const float HighShare = 0.8f;
    public const float MiddleShare = 0.4f;

    private static readonly HostLocal<List<HealthPointCanvas>> registered = new(static () => new());

    public Engine.Particles.ParticleSystem? particleSystem;
    public Button? triggerButton;
    public Image? hpImage;

    /// <summary>High, middle and low.</summary>
    public Sprite?[] hpSprites = new Sprite?[3];

    /// <summary>The flying plus-sign item of <see cref="ShowAddAnim"/>.</summary>
    public Template? addHpItemPre;
    public Image? strengthIcon;
    public List<Sequence> animSeqList = new();
    public Color red = new(249 / 255f, 76 / 255f, 76 / 255f);
    public Color blue = new(76 / 255f, 223 / 255f, 249 / 255f);
    public Color brown = new(151 / 255f, 47 / 255f, 20 / 255f);
    public string? logName;
    public string? eventLogName;

    /// <summary>The registered energy labels, oldest first.</summary>
    public static IReadOnlyList<HealthPointCanvas> HpCanvases => registered.Value;

    /// <summary>The n-th newest registered label, or none when fewer than n are registered.</summary>
    public static HealthPointCanvas? GetTopCanvas(int n = 2) => n >= 1 && HpCanvases.Count >= n ? HpCanvases[HpCanvases.Count - n] : null;

    /// <summary>Which of the three sprites a share of the cap shows: above 0.8 the first, above 0.4 the second, else the third.</summary>
    public static int SpriteBand(float share) => share > HighShare ? 0 : share > MiddleShare ? 1 : 2;

    protected override void Awake()
    {
        registered.Value.Add(this);
        base.Awake();
        addHpItemPre ??= Resources.LoadTemplate(EnergyTemplates.AddHpItemPath);
        triggerButton ??= GameObject.GetComponent<Button>();
        Bind(triggerButton, OnButtonClick);
        Bind(Reg.EventDispatcher.Channel<AppEvent<int>>(EventName.UPDATE_HP), e => RefreshHp(e.data));
    }

    // Read once the label's parts are wired, after the object is built.
    protected override void Start()
    {
        var energy = HealthPointController.Instance;
        Init(energy.Alive() ? energy!.HpCount : 0);
    }

    public override void RefreshAmountText()
    {
        if (amountLabel is null)
            return;
        var energy = HealthPointController.Instance;
        var cap = energy.Alive() ? energy!.HpMaxCount : HealthPointController.DefaultCap;
        amountLabel.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", curAmount, cap);
    }

    /// <summary>A plus-sign item pops up, flies into the label and the label pulses; on game time.</summary>
    public void ShowAddAnim()
    {
        if (addHpItemPre is null)
        {
            RefreshHp(CurrentEnergy());
            return;
        }
        var item = GameObject.Instantiate(addHpItemPre, Transform);
        var t = item.Transform;
        t.Position = Vector3.Zero;
        t.LocalScale = new Vector3(0f, 0f, 1f);
        item.SetActive(true);
        var seq = new Sequence().SetTarget(this);
        animSeqList.Add(seq);
        seq.Append(t.LocalMoveYTo(t.LocalPosition.Y + 20f, 0.6f).SetEase(Ease.OutBack));
        seq.Join(t.ScaleTo(Vector3.One, 0.6f).SetEase(Ease.OutBack));
        seq.AppendInterval(0.2f);
        seq.Append(t.MoveTo(Transform.Position, 0.85f).SetEase(Ease.InBack));
        seq.AppendCallback(() =>
        {
            EngineObject.Destroy(item);
            particleSystem?.Play();
        });
        var rect = myTransform ?? Transform;
        seq.Append(rect.ScaleTo(1.2f, 0.25f));
        seq.Join(rect.ScaleTo(1f, 0.25f));
        seq.OnComplete(() =>
        {
            RefreshHp(CurrentEnergy());
            animSeqList.Remove(seq);
        });
    }

    /// <summary>The label's local position.</summary>
    public Vector3 GetStrengthPosition() => Transform.LocalPosition;

    public void setLogName(string name) => logName = name;

    public void setEventLogName(string name) => eventLogName = name;

    protected override void OnDestroy()
    {
        registered.Value.Remove(this);
        foreach (var seq in animSeqList)
            seq.Kill();
        animSeqList.Clear();
        base.OnDestroy();
    }

    private static int CurrentEnergy()
    {
        var energy = HealthPointController.Instance;
        return energy.Alive() ? energy!.HpCount : 0;
    }

    private void RefreshHp(int value)
    {
        curAmount = value;
        amount = value;
        RefreshAmountText();
        var energy = HealthPointController.Instance;
        if (hpImage is null || !energy.Alive())
            return;
        var share = energy!.HpMaxCount > 0 ? (float)energy.HpCount / energy.HpMaxCount : 0f;
        hpImage.FillAmount = share;
        var sprite = hpSprites.Length == 3 ? hpSprites[SpriteBand(share)] : null;
        if (sprite is not null)
            hpImage.Sprite = sprite;
    }

    private void OnButtonClick() => OpenShopTab();

    private static void OpenShopTab() =>
        Reg.EventDispatcher.DispatchEventWith(EventName.CHANGE_TAB_BUTTON_SELECTED, 0, false, ShopSource);
}
