/*
 * Carries the hero between two linked pads. BeforeStart looks up the partner, and the pad not
 * marked as controlled by the other schedules the first ready moment for both. After that, a hero
 * standing on a ready pad starts Move there, which fades it out, moves it, restores it through
 * Arrive and hands over to WaitForReady, whose end opens both pads again. Each pad holds its own
 * flags, but they are mostly written through Pair so that the two agree. SetAvailable must run
 * before BeforeStart, which ignores a pad not in use.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Physics;
using Engine.Tweens;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Map.Terrain;
using Game.Shell.Audio;
using Quellin;
using RoomGenerate;
using Event = Quellin.Event;
using Sequence = Engine.Tweens.Sequence;
using Timer = Game.Core.Framework.Timer;

namespace Game.Map.Transfer;

/// <summary>
/// A transfer pad. Two pads of one id with the same argument are a pair: the hero standing on a ready pad fades
/// out and comes out on the partner half a second later; then both pads rest for <see cref="time"/> seconds.
/// The hero must step off the pad it came out on before that pad can carry it again, so it never bounces back
/// and forth by standing still. A pad without a partner is logged and hidden.
/// </summary>
public class SpringMono : BaseTerrainMono
{
    public const string TransferSound = "Common_Transfer";
    public const float FadeSeconds = 0.15f;
    /// <summary>
    /// Time the hero spends off the map between the fades; with both fades a carry lasts 0.15 + 0.5
    /// + 0.15 = 0.8 seconds.
    /// </summary>
    public const float TransitSeconds = 0.5f;
    public const float NotReadyFadeSeconds = 0.25f;
    public const float LongestStartDelay = 4f;

    /// <summary>
    /// Set on both pads when a carry starts and cleared by ReadyTransfer, so it stays true through
    /// the rest period as well.
    /// </summary>
    public bool isIn;
    /// <summary>
    /// The partner runs the start delay for both pads, so this one must not schedule its own.
    /// </summary>
    public bool isInOtherControl;
    public bool enableTransfer;
    public SpringMono? outMono;
    public float time = 5f;
    public Routine? move;
    public Routine? waitForReady;
    public Sequence? animSeq;
    public Tween? boxUnReadyRendererSeq;
    public Vector2 outSideScreenPos = new(-40f, -40f);
    public SpriteRenderer? boxUnReadyRenderer;
    public ParticleSystem? transferReadyParticle;
    public ParticleSystem? transferOutParticle;

    /// <summary>The hero came out here and has not stepped off yet.</summary>
    public bool heroArrived;

    private bool _listening;

    private static IEventSource<Action> HeroDeaths => Event.Channel((int)GameEventIDs.PLAYER_DIE);

    /// <summary>
    /// A pad without an argument stays idle, since the argument is what links a pair. The death
    /// listener is bound once per use, guarded by _listening.
    /// </summary>
    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (RoomGenerator.LayoutEditing || !isAvailable || string.IsNullOrEmpty(Arg))
            return;
        if (!_listening)
        {
            _listening = true;
            Bind(HeroDeaths, OnPlayerDie);
        }
        FindPoint();
        ResetPair();
        // The pad that gets here unmarked takes the lead and marks its partner, so only one start
        // delay runs for the pair.
        if (!isInOtherControl && outMono is not null)
            outMono.isInOtherControl = true;
        WaitToStart();
    }

    /// <summary>
    /// A pooled pad may still hold the partner and flags of its last room, and FindPoint may have
    /// hidden it, so all of that is reset before BeforeStart links it again.
    /// </summary>
    public override void SetAvailable()
    {
        base.SetAvailable();
        isInOtherControl = false;
        isIn = enableTransfer = heroArrived = false;
        outMono = null;
        GameObject.SetActive(true);
    }

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        StopAllRoutines();
        // OnTriggerStay2D refuses a pad whose move is set, so a stopped routine must not leave its
        // handle behind.
        waitForReady = move = null;
        animSeq?.Kill();
        boxUnReadyRendererSeq?.Kill();
        transferReadyParticle?.Stop(true, true);
        Unbind(HeroDeaths, OnPlayerDie);
        // Clearing the flag lets the next BeforeStart bind the listener again.
        _listening = false;
    }

    public void FindPoint()
    {
        // The pad matches its own id and argument, so it has to exclude itself from the search.
        outMono = RoomGenerator.Instance.FindTopPiece(p => p != this && p.TileId == TileId && !string.IsNullOrEmpty(p.Arg) && p.Arg == Arg) as SpringMono;
        if (outMono is not null)
            return;
        Log.Warning($"Transfer pad at {TilePos} ('{Arg}') has no partner; it is hidden.");
        GameObject.SetActive(false);
    }

    public void ResetPair()
    {
        foreach (var pad in Pair())
            pad.isIn = pad.enableTransfer = false;
    }

    public void WaitToStart()
    {
        // The random delay of 0 to 4 seconds lets different pairs open at different moments.
        if (!isInOtherControl)
            Timer.Schedule(Engine.Rng.Shared.Range(0f, LongestStartDelay), ReadyBoth, this);
    }

    public void ReadyBoth()
    {
        ReadyTransfer();
        outMono?.ReadyTransfer();
    }

    /// <summary>
    /// Opens both pads, whichever of them calls it: the flags are cleared, the not-ready art fades
    /// to transparent and the ready particles play.
    /// </summary>
    public void ReadyTransfer()
    {
        foreach (var pad in Pair())
        {
            pad.isIn = false;
            pad.isInOtherControl = false;
            pad.enableTransfer = true;
            pad.PlayBoxUnReadyRendererSeq(0f);
            pad.transferReadyParticle?.Play();
        }
    }

    public void PlayBoxUnReadyRendererSeq(float alpha)
    {
        // The running fade is dropped first, so two tweens never pull the same colour towards
        // different alphas.
        boxUnReadyRendererSeq?.Kill();
        if (boxUnReadyRenderer is not { } look)
            return;
        boxUnReadyRendererSeq = Tween.ToAlpha(() => look.Color, c => look.Color = c, alpha, NotReadyFadeSeconds).SetTarget(this);
    }

    public void StartCDAnim()
    {
        foreach (var pad in Pair())
        {
            pad.PlayBoxUnReadyRendererSeq(1f);
            pad.transferReadyParticle?.Stop();
        }
    }

    /// <summary>
    /// The rest period: both pads show their not-ready art for the given time, then open together.
    /// The handle is cleared first because the routine is about to end.
    /// </summary>
    public IEnumerator WaitForReady(float seconds)
    {
        StartCDAnim();
        yield return new WaitForSeconds(seconds);
        waitForReady = null;
        ReadyTransfer();
    }

    /// <summary>
    /// Checked on staying, not on entering, so a hero already waiting on the pad is carried as soon
    /// as it opens. The flag heroArrived holds back a hero that has just come out here.
    /// </summary>
    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!isAvailable || isIn || !enableTransfer || move is not null || heroArrived || MapContact.Hero(other) is null)
            return;
        if (Room.Current?.player is not { isDead: false } hero || Room.Current?.Display is { isGameOver: true } || !outMono.Alive())
            return;
        Event<Vector3>.Post((int)GameEventIDs.PlayerUsePortal, outMono!.Transform.Position);
        move = StartRoutine(Move(hero));
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (MapContact.Hero(other) is not null)
            heroArrived = false;
    }

    /// <summary>
    /// Runs on the entered pad alone; each animation method returns its length, which is waited out
    /// here. Both pads are closed before the first wait, so neither can start a second carry.
    /// </summary>
    public IEnumerator Move(HeroBase hero)
    {
        AudioController.Instance?.PlaySound(TransferSound);
        foreach (var pad in Pair())
        {
            pad.isIn = true;
            pad.enableTransfer = false;
        }
        // Taken before the hero is moved away, because the waiting place off the map sets its
        // depth to 0.
        var exit = outMono!.Transform.Position with { Z = hero.trans.Position.Z };
        hero.isInTransfer = true;
        hero.enablePlayerControl = false;
        hero.SetAIPathEndPos(Transform.Position, true);
        hero.enableMove = false;
        hero.DrawStop();
        yield return new WaitForSeconds(PlayerTransferInAnim(hero));
        yield return new WaitForSeconds(TransitSeconds);
        yield return new WaitForSeconds(PlayerTransferOutAnim(hero, exit));
        Arrive(hero, exit);
        move = null;
        // An older countdown would open the pads before the new rest period is over.
        StopRoutine(waitForReady);
        waitForReady = StartRoutine(WaitForReady(time));
    }

    /// <summary>The hero fades out, then waits off the map with its collider off.</summary>
    public float PlayerTransferInAnim(HeroBase hero)
    {
        animSeq?.Kill();
        animSeq = Fade(new Sequence(), hero, 0f)
            .AppendCallback(() =>
            {
                // The camera must not chase the hero to its waiting place off the map.
                if (Room.Current?.Camera is { } camera)
                    camera.follow = false;
                if (hero.Agent is { } agent)
                {
                    agent.IsStopped = true;
                    agent.CanMove = false;
                }
                hero.trans.Position = new Vector3(outSideScreenPos, 0f);
                SetCharacterCollider(hero, false);
            })
            .SetTarget(this);
        return FadeSeconds;
    }

    /// <summary>The hero appears on the partner pad and fades in.</summary>
    public float PlayerTransferOutAnim(HeroBase hero, Vector3 exit)
    {
        outMono?.transferOutParticle?.Stop();
        animSeq?.Kill();
        // The move comes before the fade, so the hero is already on the exit pad when it starts to
        // show.
        animSeq = Fade(new Sequence().AppendCallback(() =>
            {
                if (Room.Current?.Camera is { } camera)
                    camera.follow = true;
                hero.trans.Position = exit;
                outMono?.transferOutParticle?.Play();
            }), hero, 1f)
            .SetTarget(this);
        return FadeSeconds;
    }

    /// <summary>A hero dying in transit is set down on the exit pad with its controls back, and the pads rest.</summary>
    public void OnPlayerDie()
    {
        // The flag is set on both pads, so both react, also when the hero dies while they rest.
        if (!isIn)
            return;
        animSeq?.Kill();
        // Read before the handle is cleared: only the pad running Move has a hero to set down, and
        // its partner merely restarts the rest.
        var carrying = move is not null;
        StopAllRoutines();
        move = null;
        if (Room.Current?.player is { } hero)
        {
            hero.isInTransfer = false;
            if (carrying && outMono.Alive())
                Arrive(hero, outMono!.Transform.Position with { Z = hero.trans.Position.Z });
        }
        // StopAllRoutines also ended any countdown, and without a new one the pads would stay
        // closed.
        waitForReady = StartRoutine(WaitForReady(time));
    }

    /// <summary>
    /// Shared end of a finished carry and of one cut short by death, so it restores everything Move
    /// and the fade-out changed, whatever stage they had reached. Full alpha is set directly
    /// because a killed fade may have stopped halfway.
    /// </summary>
    private void Arrive(HeroBase hero, Vector3 exit)
    {
        hero.trans.Position = exit;
        if (hero.ModelRenderer is { } model)
            model.Tint = model.Tint.WithAlpha(1f);
        if (Room.Current?.Camera is { } camera)
            camera.follow = true;
        hero.isInTransfer = false;
        hero.enablePlayerControl = true;
        hero.enableMove = true;
        hero.SetAIPathEndPos(exit, true);
        if (hero.Agent is { } agent)
        {
            // The agent is moved to the exit as well before it may run again, so it does not carry
            // on from the old place.
            agent.Teleport(exit);
            agent.IsStopped = false;
            agent.CanMove = true;
        }
        SetCharacterCollider(hero, true);
        // The mark goes on the exit pad, where the hero now stands, and OnTriggerExit2D clears it
        // there.
        if (outMono is not null)
            outMono.heroArrived = true;
    }

    /// <summary>
    /// Yields this pad and then its partner, leaving out a partner that is missing or destroyed, so
    /// loops over the pair need no check of their own.
    /// </summary>
    private IEnumerable<SpringMono> Pair()
    {
        yield return this;
        if (outMono.Alive())
            yield return outMono!;
    }

    // The model's fade, or the same wait for a hero drawn without one.
    private static Sequence Fade(Sequence sequence, HeroBase hero, float alpha) =>
        hero.ModelRenderer is { } model
            ? sequence.Append(Tween.ToAlpha(() => model.Tint, c => model.Tint = c, alpha, FadeSeconds))
            : sequence.AppendInterval(FadeSeconds);

    private static void SetCharacterCollider(HeroBase hero, bool on)
    {
        if (hero.CharController is { } body)
            body.Enabled = on;
    }
}
