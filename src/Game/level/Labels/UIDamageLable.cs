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

    /// <summary>The label springs to twice its size before it settles at one and a half.</summary>
    public const float PeakScale = 2f;

    /// <summary>Where the label goes when its random place is taken: to either side, then higher up, in world units.</summary>
    private static readonly Vector3[] AsideOffsets =
    {
        new(-1.8f, 0.3f, 0f), new(1.8f, 0.3f, 0f), new(0f, 1.6f, 0f), new(-1.8f, 1.4f, 0f), new(1.8f, 1.4f, 0f), new(0f, -1.6f, 0f),
    };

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

    /// <summary>
    /// Shows the label over <paramref name="on"/>, a little aside at random; where that would cover one of the
    /// <paramref name="keepClear"/> rectangles (the counters showing, in the label layer's space) it takes the
    /// first place beside or above the target that covers none.
    /// </summary>
    public void Init(DamageLableInfo info, GameObject? on, IReadOnlyList<Rect>? keepClear = null)
    {
        selfRect ??= Transform as RectTransform;
        target = on?.Transform;
        var a = Rng.Looks.Range(0f, 0.5f);
        var b = Rng.Looks.Range(-1f, 1f);
        var color = ColorOf(info.type);
        if (textDmg is not null)
        {
            textDmg.Color = color;
            textDmg.Value = TextOf(info);
        }
        offset = ClearOffset(new Vector3(-b, a, 0f), keepClear);
        FollowTarget();
        Transform.LocalScale = Vector3.Zero;
        var sequence = new Sequence().SetTarget(this)
            .Append(Transform.ScaleTo(PeakScale, 0.2f))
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

    /// <summary>The first offset whose label, at its largest, covers none of the rectangles; the random one when none is in the way.</summary>
    private Vector3 ClearOffset(Vector3 random, IReadOnlyList<Rect>? keepClear)
    {
        if (keepClear is not { Count: > 0 } || !target.Alive() || selfRect?.Parent is not RectTransform parent || LabelPlacement.LevelCamera is not { } camera || textDmg is null)
            return random;
        var size = new Vector2(textDmg.PreferredWidth, textDmg.PreferredHeight) * PeakScale;
        foreach (var candidate in AsideOffsets.Prepend(random))
        {
            var centre = LabelPlacement.FromCorner(parent, camera, target!.Position + candidate);
            var drawn = Rect.FromMinMax(centre - size / 2f, centre + size / 2f);
            if (!keepClear.Any(drawn.Overlaps))
                return candidate;
        }
        return random;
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
