using System.Collections;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Map.Terrain;
using Game.Shell.Audio;

namespace Game.Map.Traps;

/// <summary>
/// A snare: the first time the hero steps into it, it snaps shut and holds the hero where it stands for a while.
/// It fires once a room; a piece handed out again is armed again. Taken out of play during a hold, it lets the hero go.
/// </summary>
public class Trap_Snare : BaseTerrainMono
{
    public const string SnapSound = "Trap_Snare";

    public float snareDuration = 2f;

    /// <summary>The open snare; hidden once it has closed.</summary>
    public GameObject? snareObj;

    /// <summary>The closed snare, shown once it has fired.</summary>
    public GameObject? closedObj;

    public bool isTriggered;
    public HeroBase? player;

    private Routine? _hold;

    public bool IsHolding => _hold is { IsRunning: true };

    public override void SetAvailable()
    {
        base.SetAvailable();
        isTriggered = false;
        player = null;
        snareObj?.SetActive(true);
        closedObj?.SetActive(false);
    }

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        if (IsHolding && player.Alive())
            player!.enableMove = true;
        StopAllRoutines();
        _hold = null;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!isAvailable || isTriggered || MapContact.Hero(other) is not { } hero || hero != MonoIns<HeroBase>.Ins || hero.isDead)
            return;
        snareObj?.SetActive(false);
        closedObj?.SetActive(true);
        isTriggered = true;
        player = hero;
        AudioController.Instance?.PlaySound(SnapSound);
        _hold = StartRoutine(Snare(snareDuration));
    }

    private IEnumerator Snare(float seconds)
    {
        player!.enableMove = false;
        player.StopMove();
        yield return new WaitForSeconds(seconds);
        if (player.Alive())
            player.enableMove = true;
        _hold = null;
    }
}
