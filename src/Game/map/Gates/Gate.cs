/*
 * Runs a gate whose one collider is the barrier and, once switched to a trigger, the way out. The
 * open event swings the wings and, unless told to keep blocking, makes that switch at once;
 * otherwise Select_Buff_Close makes it later. Contacts are then passed to the entry, which moves
 * the level on.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Tweens;
using Game.Core.Framework;
using Game.Shell.Audio;
using Quellin;
using Event = Quellin.Event;

namespace Game.Map.Gates;

/// <summary>An exit gate of two wings that swing open on the level's open order; passable once its body turns into a trigger.</summary>
public class Gate : Mono
{
    public const float SwingSeconds = 0.5f;

    public Collider2D? df;
    public GameObject[] onOpenShow = Array.Empty<GameObject>();
    public readonly GateEntry entry = new();

    public bool IsPassable => df is { IsTrigger: true };

    protected override void Awake()
    {
        df ??= GetComponent<Collider2D>();
        BindWhileEnabled(Event<bool>.Channel((int)GameEventIDs.OPEN_GATE), OnOpenGate);
        BindWhileEnabled(Event.Channel((int)GameEventIDs.Select_Buff_Close), MakePassable);
    }

    /// <summary>Shut again with both wings closed, for a gate handed out to a new room.</summary>
    public void ResetGate()
    {
        foreach (var wing in Wings())
        {
            // A swing still under way would go on turning the wing after its angle is set, so it
            // is killed first.
            wing.KillTweens();
            wing.LocalEulerAngles = Vector3.Zero;
        }
        foreach (var shown in onOpenShow)
            shown.SetActive(false);
        if (df is not null)
            df.IsTrigger = false;
        // Without this the entry would still count as used and ignore the hero at the next
        // opening.
        entry.Reset();
    }

    public void OnOpenGate(bool keepBlocking)
    {
        var wings = Wings();
        if (wings.Length > 0)
            wings[0].LocalRotateTo(new Vector3(0f, 0f, 90f), SwingSeconds);
        if (wings.Length > 1)
            wings[1].LocalRotateTo(new Vector3(0f, 0f, -90f), SwingSeconds);
        foreach (var shown in onOpenShow)
            shown.SetActive(true);
        AudioController.Instance?.PlaySound(GateEntry.OpenSound);
        if (!keepBlocking)
            MakePassable();
    }

    public void MakePassable()
    {
        if (df is not null)
            df.IsTrigger = true;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (IsPassable)
            entry.Enter(other);
    }

    /// <summary>
    /// Takes the first two children, or fewer if there are fewer, so callers check the length
    /// before indexing.
    /// </summary>
    private Transform[] Wings() => Enumerable.Range(0, Math.Min(2, trans.ChildCount)).Select(trans.GetChild).ToArray();
}
