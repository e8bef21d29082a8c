using System.Numerics;
using Engine;
using Engine.Tweens;
using Game.Core.Framework;
using Event = Quellin.Event;

namespace Game.Level;

/// <summary>
/// Words written on the first room's floor: the first line until a guard comes into view, then the second,
/// and once the coins of the first kill are in, a bobbing arrow over the spot in place of the words.
/// </summary>
public sealed class GuideText : Behaviour
{
    public const float BobHeight = 0.5f;
    public const float BobSeconds = 0.3f;

    public GameObject? firstText;
    public GameObject? secondText;
    public GameObject? arrow;

    /// <summary>The arrow's resting place, taken when the words are laid.</summary>
    public Vector3 arrowStart;

    private Sequence? bob;

    protected override void Awake()
    {
        if (arrow is not null)
            arrowStart = arrow.Transform.LocalPosition;
        secondText?.SetActive(false);
        arrow?.SetActive(false);
        Bind(Event.Channel((int)GameEventIDs.ShowAttack), OnShowAttack);
        Bind(Quellin.Event<bool>.Channel((int)GameEventIDs.OPEN_GATE), OnOpenGate);
    }

    protected override void Start()
    {
        if (arrow is null)
            return;
        var t = arrow.Transform;
        bob = new Sequence().SetTarget(this).SetLoops(-1)
            .Append(t.LocalMoveTo(arrowStart + new Vector3(0f, BobHeight, 0f), BobSeconds).SetEase(Ease.Linear))
            .Append(t.LocalMoveTo(arrowStart, BobSeconds).SetEase(Ease.Linear))
            .Append(t.LocalMoveTo(arrowStart - new Vector3(0f, BobHeight, 0f), BobSeconds).SetEase(Ease.Linear))
            .Append(t.LocalMoveTo(arrowStart, BobSeconds).SetEase(Ease.Linear));
    }

    protected override void OnDestroy() => bob?.Kill();

    private void OnShowAttack()
    {
        firstText?.SetActive(false);
        secondText?.SetActive(true);
    }

    private void OnOpenGate(bool _)
    {
        arrow?.SetActive(true);
        secondText?.SetActive(false);
    }
}
