using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Host;
using Game.Shell;
using Game.Shell.Audio;
using Text = Engine.UI.Text;

namespace Game.Commerce.Currency;

/// <summary>
/// A reward that flies in: a "+amount" label pops up where it was earned, icons burst out and fly to the
/// counter label of its <see cref="currency"/>. It only shows an amount already credited and saved: the
/// counter's labels hold that amount back and catch up once, when the first icon lands, when the effect
/// ends, or when the effect object is destroyed early, whichever comes first.
/// </summary>
public sealed class CurrencyFlyIn : Behaviour
{
    public const int MaxIcons = 15;
    public const float IconStagger = 0.1f;
    public const float FlyOutAt = 1f;

    /// <summary>How far the "+amount" label rises once it has popped up, in reference pixels.</summary>
    public const float LabelRise = 100f;

    /// <summary>Which currency flies, and where to; set by the template.</summary>
    public FlyInCurrency? currency;

    /// <summary>Parent of the icons when the caller gives none.</summary>
    public Transform? defaultParent;

    /// <summary>Where the icons fly when no counter label is registered.</summary>
    public Transform? defaultTarget;

    /// <summary>A copy of the counter label shown over the effect when asked for.</summary>
    public CanvasGroup? selfLabelCanvas;

    /// <summary>One icon: an image that starts hidden.</summary>
    public Template? iconPrefab;

    /// <summary>The "+amount" label; its canvas group fades it.</summary>
    public Text? amountText;

    public Vector3 startPos;
    public Transform? parent;
    public Action? callback;
    public bool force;
    public bool isHasStartPos;
    public bool showSelfLabel;
    public Sequence? tweener;

    private readonly List<GameObject> icons = new();
    private int shownAmount;

    // What the counter's labels still wait for.
    private int held;
    private float delay;

    /// <summary>
    /// Credits <paramref name="amount"/> of <paramref name="currency"/> now (saved at once, or when the caller's
    /// <see cref="Game.Core.Framework.Storage.SaveBatch"/> closes) and flies it in after <paramref name="delay"/> seconds.
    /// </summary>
    public static void Pay(FlyInCurrency currency, Template? template, int amount, Vector3 startPos, Transform? parent, Action? callback, bool force, bool showSelfLabel, float delay = 0f)
    {
        if (amount > 0)
        {
            currency.Unit.Hold(amount, fire: false);
            currency.Credit(amount);
        }
        Launch(currency, template, amount, startPos, parent, callback, force, showSelfLabel, delay);
    }

    /// <summary>Flies in an amount credited earlier; the counter's labels drop back by it until it lands.</summary>
    public static void Show(FlyInCurrency currency, Template? template, int amount, Vector3 startPos)
    {
        currency.Unit.Hold(amount);
        Launch(currency, template, amount, startPos, null, null, false, false, 0f);
    }

    /// <summary>
    /// A start on the screen for a reward that comes from no widget of its own (a level's winnings, a purchase):
    /// the screen's centre moved by <paramref name="referenceOffset"/> reference pixels. Fly-ins draw on a
    /// screen canvas, whose world point is the screen point.
    /// </summary>
    public static Vector3 FromScreenCentre(Vector2 referenceOffset = default)
    {
        var scale = Screen.Width / (float)ProductOptions.DesignWidth;
        return new Vector3(Screen.Width / 2f + referenceOffset.X * scale, Screen.Height / 2f + referenceOffset.Y * scale, 0f);
    }

    /// <summary>Makes an effect of <paramref name="currency"/> from <paramref name="template"/> at the scene root, fills it and plays it.</summary>
    private static void Launch(FlyInCurrency currency, Template? template, int amount, Vector3 startPos, Transform? parent, Action? callback, bool force, bool showSelfLabel, float delay)
    {
        var effect = template is null ? null : GameObject.Instantiate(template).GetComponent<CurrencyFlyIn>();
        if (effect is null)
        {
            // Without its art the labels catch up at once.
            Log.Warning($"The {currency.Name} effect is missing; {amount} is shown without it.");
            var stub = new GameObject(currency.Name).AddComponent<CurrencyFlyIn>();
            stub.currency = currency;
            stub.SetData(amount, startPos, parent, callback, force, showSelfLabel);
            stub.OnFlyInComplete();
            return;
        }
        effect.SetData(amount, startPos, parent, callback, force, showSelfLabel, delay);
        effect.Play();
    }

    /// <summary>Keeps what the entry was given; a start position is always given.</summary>
    public void SetData(int amount, Vector3 start, Transform? iconParent, Action? onEnd, bool forceCallback, bool showLabel, float wait = 0f)
    {
        shownAmount = amount;
        held = Math.Max(0, amount);
        delay = wait;
        startPos = start;
        parent = iconParent;
        callback = onEnd;
        force = forceCallback;
        showSelfLabel = showLabel;
        isHasStartPos = true;
    }

    public void Play() => PlayFlyIn(shownAmount, parent ?? defaultParent ?? Transform, showSelfLabel);

    /// <summary>Builds and starts the one sequence of the effect, on real time, after the entry's delay.</summary>
    public void PlayFlyIn(int amount, Transform iconParent, bool showLabel)
    {
        var count = UnitManager.GetAnimAcountByMoney(amount);
        var seq = new Sequence().SetRealTime().SetTarget(this).SetDelay(delay);
        tweener = seq;
        var (target, label) = currency?.NewestLabel() ?? (null, null);
        Vector3 aim;
        if (label is not null)
        {
            aim = (target ?? label).Position;
            if (selfLabelCanvas is not null)
                selfLabelCanvas.Transform.Position = label.Position;
        }
        else
        {
            aim = defaultTarget?.Position ?? Transform.Position;
        }
        PlaceLabel(seq, amount, showLabel);
        var rng = Rng.Looks;
        var flight = rng.Range(0.4f, 0.6f);
        for (var i = 0; i < count; i++)
            LaunchIcon(seq, iconParent, IconStagger * i, flight, aim, showLabel && i == count - 1, rng);
        // The amount reads over the icons bursting out around it.
        if (amountText is not null && amountText.Transform.Parent == iconParent)
            amountText.Transform.SetAsLastSibling();
        seq.InsertCallback(FlyOutAt + flight, LandNow);
        seq.OnComplete(OnFlyInComplete);
    }

    /// <summary>Lands what the labels still wait for, runs the callback once and removes the effect.</summary>
    public void OnFlyInComplete()
    {
        LandNow();
        var run = callback;
        callback = null;
        run?.Invoke();
        EngineObject.Destroy(GameObject);
    }

    /// <summary>A spread of 50 to 150 left or right and 50 to 100 up or down (a positive direction always up, a negative one 250 to 350 down).</summary>
    public static void RandomSpreadOffset(ref Vector3 offset, int direction = 0)
    {
        var rng = Rng.Looks;
        var x = rng.Range(50, 151) * (rng.Value < 0.5f ? -1 : 1);
        float y = direction switch
        {
            > 0 => rng.Range(50, 101),
            < 0 => -rng.Range(250, 351),
            _ => rng.Range(50, 101) * (rng.Value < 0.5f ? -1 : 1),
        };
        offset = new Vector3(x, y, 0f);
    }

    protected override void OnDestroy()
    {
        tweener?.Kill();
        tweener = null;
        LandNow();
        var run = callback;
        callback = null;
        if (force)
            run?.Invoke();
        // Icons live under another parent; they go with the effect that launched them.
        foreach (var icon in icons)
        {
            if (icon.Alive())
                EngineObject.Destroy(icon);
        }
        icons.Clear();
    }

    private void LandNow()
    {
        if (held <= 0)
            return;
        var landed = held;
        held = 0;
        currency?.Unit.Land(landed);
    }

    private void PlaceLabel(Sequence seq, int amount, bool showLabel)
    {
        if (amountText is null)
            return;
        var text = amountText.Transform;
        amountText.Value = "+" + amount;
        var group = amountText.GameObject.GetComponent<CanvasGroup>();
        if (group is not null)
            group.Alpha = 1f;
        if (isHasStartPos)
        {
            text.Position = startPos;
            text.LocalPosition = text.LocalPosition with { Z = 0f };
            KeepOnScreen(amountText);
        }
        else
        {
            text.LocalPosition = Vector3.Zero;
        }
        text.LocalScale = Vector3.Zero;
        seq.Insert(0f, text.ScaleTo(1f, 0.5f));
        if (showLabel && selfLabelCanvas is not null)
            seq.Insert(0f, selfLabelCanvas.FadeTo(1f, 0.5f));
        seq.Insert(0.5f, text.LocalMoveYTo(text.LocalPosition.Y + LabelRise, 2f));
        seq.Insert(1.5f, text.ScaleTo(0f, 0.5f));
    }

    /// <summary>Moves the label in from the screen's edges so that it shows whole, its rise included.</summary>
    private static void KeepOnScreen(Text label)
    {
        if (label.Transform.Parent is not RectTransform screen)
            return;
        var area = screen.Rect;
        var half = new Vector2(MathF.Max(label.RectTransform.Rect.Width, label.PreferredWidth), label.RectTransform.Rect.Height) / 2f;
        var at = label.Transform.LocalPosition;
        var x = Math.Clamp(at.X, area.XMin + half.X, MathF.Max(area.XMin + half.X, area.XMax - half.X));
        var y = Math.Clamp(at.Y, area.YMin + half.Y, MathF.Max(area.YMin + half.Y, area.YMax - half.Y - LabelRise));
        label.Transform.LocalPosition = new Vector3(x, y, at.Z);
    }

    private void LaunchIcon(Sequence seq, Transform iconParent, float s, float flight, Vector3 aim, bool last, Rng rng)
    {
        var icon = iconPrefab is null ? null : GameObject.Instantiate(iconPrefab, iconParent);
        if (icon is null)
            return;
        icons.Add(icon);
        var t = icon.Transform;
        var from = isHasStartPos ? startPos : t.Position;
        t.Position = new Vector3(from.X + rng.Range(-0.5f, 0.5f), from.Y + rng.Range(-0.5f, 0.5f), t.Position.Z);
        t.LocalScale = Vector3.Zero;
        var fade = icon.GetComponent<CanvasGroup>();
        if (fade is not null)
            fade.Alpha = 0f;
        var spread = Vector3.Zero;
        RandomSpreadOffset(ref spread);
        seq.Insert(s, t.ScaleTo(1f, 0.35f));
        if (fade is not null)
            seq.Insert(s, fade.FadeTo(1f, 0.5f));
        seq.Insert(s + 0.35f, t.LocalMoveTo(t.LocalPosition + spread, 0.65f).SetEase(Ease.OutSine));
        seq.Insert(s + FlyOutAt, t.MoveTo(aim, flight));
        seq.InsertCallback(s + FlyOutAt + flight, () => Land(icon));
        if (last && selfLabelCanvas is not null)
            seq.Insert(s + FlyOutAt + flight, selfLabelCanvas.FadeTo(0f, 0.5f));
    }

    private void Land(GameObject icon)
    {
        if (currency is not null)
        {
            Reg.EventDispatcher.DispatchEvent(currency.ShakeEvent);
            if (AudioController.Instance.Alive())
                AudioController.Instance!.PlaySound(currency.LandSound, currency.LandVolume);
        }
        icons.Remove(icon);
        EngineObject.Destroy(icon);
    }
}
