using Engine;
using Engine.Animation;
using Engine.Tweens;

namespace Game.Hero.Dialogs;

/// <summary>The bubble over a supply station: "?" until the hero arrives, then "!" with a pop, after which its owner's callback runs.</summary>
public sealed class UIBubble : Behaviour
{
    public const string Waiting = "?";
    public const string Found = "!";
    public const float PopScale = 1.2f;
    public const float PopSeconds = 0.3f;
    public const float HoldSeconds = 0.1f;

    /// <summary>Told true when the hero arrives; set and invoked by the bubble's owner.</summary>
    public Action<bool>? changeTextAction;

    /// <summary>What the owner wants done after the pop.</summary>
    public Action? onSuccess;

    public TextRenderer? content;
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    protected override void Start()
    {
        if (content is not null)
            content.Text = Waiting;
        changeTextAction += ChangeText;
    }

    public void ChangeText(bool found)
    {
        if (content is not null)
            content.Text = found ? Found : Waiting;
        new Sequence().SetTarget(this)
            .Append(Transform.ScaleTo(Transform.LocalScale * PopScale, PopSeconds).SetEase(curve))
            .AppendInterval(HoldSeconds)
            .OnComplete(() => onSuccess?.Invoke());
    }

    protected override void OnDestroy() => Tween.Kill(this);
}
