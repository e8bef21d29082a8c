using System.Collections;
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Tweens;
using Game.Core.Framework;
using Game.Monsters;
using Game.Shell.Audio;
using Quellin;
using RoomGenerate;
using Event = Quellin.Event;

namespace Game.Level;

/// <summary>
/// A pooled drop (coin, health, diamond): launched outward from where it was spawned, it lands, flies to the
/// hero and is collected on reaching it. Drops of a hero's death wait until the last monster has died.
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

    public DropType mType;
    public int mValue;
    public float rotateSpeed = 90f;
    public IRoomOperation roomGenerator = RoomGenerator.Instance;
    public TextRenderer? nameText;
    public bool canFly = true;
    public bool moving = true;
    public float moveSpeed = 30f;
    public Sequence? scaleSeq;
    public bool mImmediately;

    private Rigidbody2D? body;
    private CircleCollider2D? circle;
    private Routine? launch;

    public DropType GetDropType() => mType;

    public int GetValue() => mValue;

    protected override void Awake()
    {
        body = GetComponent<Rigidbody2D>();
        circle = GetComponent<CircleCollider2D>();
        BindWhileEnabled(Event.Channel((int)GameEventIDs.ALLMONSTER_DIE), EnableFlight);
    }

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
        if (circle is not null)
            circle.Enabled = true;
        if (body is not null)
        {
            body.BodyType = RigidbodyType2D.Dynamic;
            body.Velocity = Vector2.Zero;
        }
        if (!immediately)
            DataCenter.Instence?.AddDropItem(this);
        if (launch is not null)
            StopRoutine(launch);
        launch = StartRoutine(playerDie ? PlayerDieDrop(Rng.Shared.Range(MinWait, MaxWait))
            : ratio >= 0f ? DropCircle(CircleWait, ratio)
            : Drop(Rng.Shared.Range(MinWait, MaxWait)));
    }

    /// <summary>The last monster died: drops that were waiting may fly.</summary>
    public void EnableFlight() => canFly = true;

    /// <summary>Out along its share of the circle; after the wait it shrinks and may fly.</summary>
    public IEnumerator DropCircle(float waitSeconds, float ratio)
    {
        moving = true;
        var direction = Mathf.DirectionOf(Mathf.AngleOf(trans.Up.XY()) + ratio * 360f);
        Push(direction * LaunchImpulse);
        yield return new WaitForSeconds(waitSeconds);
        Land();
    }

    /// <summary>Out toward a random point near it; after the wait it shrinks and may fly.</summary>
    public IEnumerator Drop(float waitSeconds)
    {
        moving = true;
        Push(Offset() * LaunchImpulse);
        yield return new WaitForSeconds(waitSeconds);
        Land();
    }

    /// <summary>A hero's death scatters it gently; it keeps its place until the last monster dies.</summary>
    public IEnumerator PlayerDieDrop(float waitSeconds)
    {
        moving = true;
        Push(Offset() * DeathLaunchImpulse);
        yield return new WaitForSeconds(waitSeconds);
        moving = false;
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
        if (circle is not null)
            circle.Enabled = false;
        scaleSeq?.Kill();
        trans.LocalScale = Vector3.One;
        PoolManager.Instance.ReturnGameObject(GameObject);
    }

    private void Land()
    {
        canFly = true;
        moving = false;
        if (circle is not null)
            circle.Enabled = false;
        if (body is not null)
        {
            body.Velocity = Vector2.Zero;
            body.BodyType = RigidbodyType2D.Kinematic;
        }
        scaleSeq = new Sequence().SetTarget(trans).Append(trans.ScaleTo(LandedScale, LandedScaleSeconds));
    }

    private void Push(Vector2 impulse) => body?.AddForce(impulse, ForceMode2D.Impulse);

    private Vector2 Offset()
    {
        var angle = Rng.Shared.Range(0f, 360f);
        var reach = MathF.Sqrt(Rng.Shared.Value) * Rng.Shared.Range(1f, 1.5f);
        return Mathf.DirectionOf(angle) * reach;
    }

    protected override void OnDestroy() => scaleSeq?.Kill();
}
