/*
 * Runs a gate with two colliders: one blocks the way, the other is the passage that detects the
 * hero. Enabling the object shuts it. The open event enables the passage, starts the particles and
 * schedules the light, but lifts the blocking body only if its flag is false; otherwise
 * Select_Buff_Close lifts it. A contact while the passage is enabled goes to the entry, which
 * moves the level on.
 */
using Engine;
using Engine.Particles;
using Engine.Physics;
using Game.Core.Framework;
using Game.Shell.Audio;
using Quellin;
using Event = Quellin.Event;
using Timer = Game.Core.Framework.Timer;

namespace Game.Map.Gates;

/// <summary>A flat exit gate: shut and blocking at first; the level's open order lights it and opens its passage, which leads out.</summary>
public class SpriteGate : Behaviour
{
    public const float LightDelay = 0.2f;

    public BoxCollider2D? mCollider;
    public BoxCollider2D? mTrigger;
    public GameObject? openDoorLight;
    public ParticleSystem? doorPar;
    public TextRenderer? level;
    public readonly GateEntry entry = new();

    /// <summary>
    /// Looks at the passage alone, so it is already true after an order that keeps the blocking
    /// body in place; without a passage collider it stays false.
    /// </summary>
    public bool IsOpen => mTrigger is { Enabled: true };

    protected override void Awake()
    {
        openDoorLight?.SetActive(false);
        BindWhileEnabled(Event<bool>.Channel((int)GameEventIDs.OPEN_GATE), OnOpenGate);
        BindWhileEnabled(Event.Channel((int)GameEventIDs.Select_Buff_Close), DisableCollider);
    }

    protected override void OnEnable() => ResetGate();

    /// <summary>Shut: passage closed, blocking, no light, no label.</summary>
    public void ResetGate()
    {
        SetTriggerOpen(false);
        if (mCollider is not null)
            mCollider.Enabled = true;
        openDoorLight?.SetActive(false);
        doorPar?.Stop(true, true);
        if (level is not null)
            level.Text = "";
        entry.Reset();
    }

    /// <summary>The order to open: false also lifts the blocking body.</summary>
    public void OnOpenGate(bool keepBlocking)
    {
        if (!keepBlocking)
            DisableCollider();
        SetTriggerOpen(true);
        AudioController.Instance?.PlaySound(GateEntry.OpenSound);
    }

    public void SetTriggerOpen(bool open)
    {
        if (mTrigger is not null)
            mTrigger.Enabled = open;
        // Closing ends here, so a reset neither plays the particles nor schedules the light.
        if (!open)
            return;
        doorPar?.Play();
        Timer.Schedule(LightDelay, ShowOpenLight, this);
    }

    public void DisableCollider()
    {
        if (mCollider is not null)
            mCollider.Enabled = false;
    }

    public void ShowOpenLight() => openDoorLight?.SetActive(true);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (IsOpen)
            entry.Enter(other);
    }
}
