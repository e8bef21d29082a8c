using System.Numerics;
using Engine;
using Engine.Tweens;
using Game.Core.Framework;
using Game.Monsters;
using Game.Shell.Audio;
using Quellin;
using RoomGenerate;
using Event = Quellin.Event;

namespace Game.Level;

/// <summary>
/// A pooled drop (coin, health, diamond): launched outward from where it was spawned, it slides to a stop,
/// lands, flies to the hero and is collected on reaching it. Drops of a hero's death wait until the last
/// monster has died. It moves itself (its slide slows as a body with drag would) and shrinks with one tween
/// it keeps, so a drop used again makes nothing new.
/// </summary>
public sealed class DropItem : Mono
{
    public const float LaunchImpulse = 7f;
    public const float DeathLaunchImpulse = 4f;
    public const float CircleWait = 0.45f;
    public const float MinWait = 0.45f;
    public const float MaxWait = 0.55f;
    public const float LandedScale = 0.3f;
    public const float LandedScaleSeconds = 0.3f;
    public const float ReachSlack = 0.2f;

    /// <summary>How fast a sliding drop slows: its speed is divided by 1 + drag × the step each physics step.</summary>
    public const float Drag = 9f;

    public DropType mType;
    public int mValue;
    public float rotateSpeed = 90f;
    public IRoomOperation roomGenerator = RoomGenerator.Instance;
    public TextRenderer? nameText;
    public bool canFly = true;
    public bool moving = true;
    public float moveSpeed = 30f;
    public bool mImmediately;

    private Tweener<Vector3>? shrink;
    private Vector2 slide;
    private Vector2 slidingAt;
    private bool sliding;
    private Launch launch;
    private double launchEnds;
    private int launchFrame;

    /// <summary>What ends the launch: landing (a fanned or scattered drop), or only coming to rest (a hero's death).</summary>
    private enum Launch
    {
        None,
        Land,
        Rest,
    }

    public DropType GetDropType() => mType;

    public int GetValue() => mValue;

    protected override void Awake() => BindWhileEnabled(Event.Channel((int)GameEventIDs.ALLMONSTER_DIE), EnableFlight);

    /// <summary>Readies the drop for this use and launches it: fanned by <paramref name="ratio"/> of a circle, or scattered for a hero's death.</summary>
    public void Init(DropType type, int value, bool immediately, bool playerDie, float ratio)
    {
        // The spin turns the fan a drop flies out along, so it draws from play, not from the looks.
        if (type != DropType.DropCoinNew)
            trans.LocalEulerAngles = new Vector3(0f, 0f, Rng.Shared.Range(0, 360));
        trans.LocalScale = Vector3.One;
        mType = type;
        mValue = value;
        canFly = false;
        moving = false;
        mImmediately = immediately;
        slide = Vector2.Zero;
        slidingAt = trans.Position.XY();
        sliding = true;
        if (!immediately)
            DataCenter.Instence?.AddDropItem(this);
        if (playerDie)
            PlayerDieDrop(Rng.Shared.Range(MinWait, MaxWait));
        else if (ratio >= 0f)
            DropCircle(CircleWait, ratio);
        else
            Drop(Rng.Shared.Range(MinWait, MaxWait));
    }

    /// <summary>The last monster died: drops that were waiting may fly.</summary>
    public void EnableFlight() => canFly = true;

    /// <summary>Out along its share of the circle; after the wait it shrinks and may fly.</summary>
    public void DropCircle(float waitSeconds, float ratio)
    {
        moving = true;
        var direction = Mathf.DirectionOf(Mathf.AngleOf(trans.Up.XY()) + ratio * 360f);
        Push(direction * LaunchImpulse);
        Wait(waitSeconds, Launch.Land);
    }

    /// <summary>Out toward a random point near it; after the wait it shrinks and may fly.</summary>
    public void Drop(float waitSeconds)
    {
        moving = true;
        Push(Offset() * LaunchImpulse);
        Wait(waitSeconds, Launch.Land);
    }

    /// <summary>A hero's death scatters it gently; it keeps its place until the last monster dies.</summary>
    public void PlayerDieDrop(float waitSeconds)
    {
        moving = true;
        Push(Offset() * DeathLaunchImpulse);
        Wait(waitSeconds, Launch.Rest);
    }

    /// <summary>The drop's effect on reaching the hero: counted by the data hub, or its own effect when immediate.</summary>
    public void Collect()
    {
        if (!mImmediately)
        {
            if (mType == DropType.DropCoinNew && AudioController.Instance.Alive())
                AudioController.Instance!.PlaySound(SoundConstant.Player_Collect_Coin, 1f);
            DataCenter.Instence?.RemoveDropItem(this);
            return;
        }
        switch (mType)
        {
            case DropType.DropExp:
                if (AudioController.Instance.Alive())
                    AudioController.Instance!.PlaySound(SoundConstant.Player_Collect_Coin, 1f);
                break;
            case DropType.DropCoinNew:
                GameHUD.Instance?.ChangeCoin(mValue, DataCenter.CoinCountSeconds);
                break;
            case DropType.DropHp:
                RoomManager.Instance?.player?.GetHeart(1);
                break;
        }
    }

    /// <summary>The slide, as a body with drag moves in a physics step.</summary>
    protected override void FixedUpdate()
    {
        if (!sliding)
            return;
        var step = Time.FixedDeltaTime;
        slide *= 1f / (1f + step * Drag);
        slidingAt += step * slide;
        trans.Position = new Vector3(slidingAt, trans.Position.Z);
    }

    /// <summary>Flies to the hero once it may; reaching it collects the drop and gives it back to the pool.</summary>
    protected override void Update()
    {
        if (moving || !canFly || RoomManager.Instance?.player is not { } hero || !hero.Alive())
            return;
        var to = hero.Transform.Position - trans.Position;
        to.Z = 0f;
        var step = moveSpeed * Time.DeltaTime;
        if (to.Length() > step + ReachSlack)
        {
            trans.Position += Vector3.Normalize(to) * step;
            return;
        }
        if (nameText is not null)
            nameText.GameObject.SetActive(true);
        Collect();
        shrink?.Pause();
        trans.LocalScale = Vector3.One;
        PoolManager.Instance.ReturnGameObject(GameObject);
    }

    /// <summary>The launch's wait, counted on the scaled clock from this frame on, as a routine waiting that long would.</summary>
    protected override void LateUpdate()
    {
        if (launch == Launch.None || Time.FrameCount <= launchFrame || Time.TimeSinceStartPrecise < launchEnds - Time.ClockTolerance)
            return;
        if (launch == Launch.Land)
            Land();
        else
            moving = false;
        launch = Launch.None;
    }

    protected override void OnDestroy() => shrink?.Kill();

    private void Wait(float seconds, Launch end)
    {
        launch = end;
        launchEnds = Time.TimeSinceStartPrecise + seconds;
        launchFrame = Time.FrameCount;
    }

    private void Land()
    {
        canFly = true;
        moving = false;
        sliding = false;
        if (shrink is not { IsActive: true })
            shrink = trans.ScaleTo(LandedScale, LandedScaleSeconds).SetAutoKill(false);
        else
            shrink.Restart();
    }

    private void Push(Vector2 impulse) => slide += impulse;

    private Vector2 Offset()
    {
        var angle = Rng.Shared.Range(0f, 360f);
        var reach = MathF.Sqrt(Rng.Shared.Value) * Rng.Shared.Range(1f, 1.5f);
        return Mathf.DirectionOf(angle) * reach;
    }
}
