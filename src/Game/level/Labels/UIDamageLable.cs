using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Map.Characters;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>
/// A number (or "Miss") that springs up over a character hit or healed, in its kind's colour, follows it a
/// moment and fades away; the label is gone in under a second.
/// </summary>
public sealed class UIDamageLable : Behaviour
{
    public const string MissText = "Miss";

    public RectTransform? selfRect;
    public Transform? target;
    public Vector3 offset;
    public List<Sequence> sequences = new();
    public Text? textDmg;
    public Outline? textOutline;

    /// <summary>The text colour of each kind.</summary>
    public static Color ColorOf(DamageLableType type) => type switch
    {
        DamageLableType.Crit or DamageLableType.HeadShot => new Color(0.84f, 0.03f, 0.03f),
        DamageLableType.Cure => new Color(0f, 1f, 0f),
        DamageLableType.Fire => new Color(1f, 0.16862746f, 0f),
        DamageLableType.Thunder => new Color(1f, 0.92156863f, 0.015686275f),
        DamageLableType.Poison => new Color(1f, 0f, 1f),
        DamageLableType.Miss => new Color(0.9882353f, 0.9411765f, 0.18431373f),
        _ => Color.White,
    };

    /// <summary>The label's words: "Miss" for a dodge, the healing with a plus, the damage with a minus.</summary>
    public static string TextOf(DamageLableInfo info) => info.type switch
    {
        DamageLableType.Miss => MissText,
        DamageLableType.Cure => "+" + MathF.Round(info.value).ToString(CultureInfo.InvariantCulture),
        _ => "-" + MathF.Round(info.value).ToString(CultureInfo.InvariantCulture),
    };

    public void Init(DamageLableInfo info, GameObject? on)
    {
        selfRect ??= Transform as RectTransform;
        target = on?.Transform;
        var a = Rng.Looks.Range(0f, 0.5f);
        var b = Rng.Looks.Range(-1f, 1f);
        offset = new Vector3(-b, a, 0f);
        FollowTarget();
        Transform.LocalScale = Vector3.Zero;
        var color = ColorOf(info.type);
        if (textDmg is not null)
        {
            textDmg.Color = color;
            textDmg.Value = TextOf(info);
        }
        var sequence = new Sequence().SetTarget(this)
            .Append(Transform.ScaleTo(2f, 0.2f))
            .Append(Transform.ScaleTo(1.5f, 0.4f));
        if (textDmg is not null)
            sequence.Insert(0.5f, textDmg.FadeTo(0f, 0.4f));
        if (textOutline is not null)
        {
            sequence.Insert(0.5f, textOutline.FadeTo(0f, 0.4f));
            sequence.Insert(0.5f, textOutline.ColorTo(color, 0.4f));
        }
        sequence.OnComplete(() =>
        {
            sequences.Remove(sequence);
            DestroyLabel();
        });
        sequences.Add(sequence);
    }

    /// <summary>Puts the label over its target through the level camera; it stays put without one.</summary>
    public void FollowTarget()
    {
        if (!target.Alive() || selfRect?.Parent is not RectTransform parent || LabelPlacement.LevelCamera is not { } camera)
            return;
        selfRect.AnchoredPosition = LabelPlacement.FromCorner(parent, camera, target!.Position + offset);
    }

    public void DestroyLabel()
    {
        Destroy(GameObject);
        foreach (var sequence in sequences.ToArray())
            sequence.Kill();
        sequences.Clear();
    }

    protected override void LateUpdate() => FollowTarget();

    protected override void OnDestroy()
    {
        foreach (var sequence in sequences)
            sequence.Kill();
    }
}
