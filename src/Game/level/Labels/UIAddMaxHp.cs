/*
 * Shows a gain in maximum health once and then destroys its own object, so each gain needs a new
 * label. Init fills in the texts, builds the whole animation as one sequence and places the label;
 * LateUpdate then keeps it over the moving target until the sequence ends. The sequences list lets
 * OnDestroy stop an animation cut short.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>A "MaxHp +N" label that grows over its target, holds, and shrinks away.</summary>
public sealed class UIAddMaxHp : Behaviour
{
    public const string Title = "MaxHp";
    public const float Lift = 2.5f;

    public RectTransform? selfRect;
    public Transform? target;
    public List<Sequence> sequences = new();
    public Text? title;
    public Text? textDmg;

    public void Init(int amount, GameObject? on)
    {
        selfRect ??= Transform as RectTransform;
        target = on?.Transform;
        if (title is not null)
            title.Value = Title;
        if (textDmg is not null)
        {
            textDmg.Value = "+" + amount.ToString(CultureInfo.InvariantCulture);
            textDmg.Color = textDmg.Color.WithAlpha(1f);
            if (title is not null)
                title.Color = textDmg.Color;
        }
        Transform.LocalScale = Vector3.Zero;
        // Grows to 1.5 by 0.5 s, settles to 1 by 0.7 s and holds until 1.5 s, where the inserted
        // shrink and the fades below start together; all ends at 2 s.
        var sequence = new Sequence().SetTarget(this)
            .Append(Transform.ScaleTo(1.5f, 0.5f))
            .Append(Transform.ScaleTo(1f, 0.2f))
            .Insert(1.5f, Transform.ScaleTo(0f, 0.5f));
        foreach (var text in new[] { title, textDmg })
        {
            if (text is not null)
                sequence.Insert(1.5f, text.FadeTo(0f, 0.5f));
        }
        sequence.OnComplete(() =>
        {
            // Leaves the list before the object is destroyed, so OnDestroy finds only sequences
            // that have not finished.
            sequences.Remove(sequence);
            Destroy(GameObject);
        });
        sequences.Add(sequence);
        Place();
    }

    protected override void LateUpdate() => Place();

    protected override void OnDestroy()
    {
        foreach (var sequence in sequences)
            sequence.Kill();
        sequences.Clear();
    }

    private void Place()
    {
        // When the target is gone or there is no level camera, the label stays at its last place
        // and still plays to its end.
        if (!target.Alive() || selfRect?.Parent is not RectTransform parent || LabelPlacement.LevelCamera is not { } camera)
            return;
        selfRect.AnchoredPosition = LabelPlacement.FromCorner(parent, camera, target!.Position + new Vector3(0f, Lift, 0f));
    }
}
