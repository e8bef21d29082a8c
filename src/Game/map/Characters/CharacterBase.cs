using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Quellin;

namespace Game.Map.Characters;

/// <summary>
/// The base of everything on the map with health that can be hurt: the hero, the monsters, the decoy and
/// the elements. It takes no damage itself; a subclass that can be hurt overrides <see cref="GetDamage"/> and <see cref="hp"/>.
/// </summary>
public class CharacterBase : StateMachineMono, IDamageTarget
{
    /// <summary>Moves run a little faster than the raw speed says.</summary>
    public const float MoveFactor = 1.3f;

    /// <summary>Facings within this many degrees of the wanted direction count as reached.</summary>
    public const float FaceTolerance = 5f;

    /// <summary>A direction exactly behind is first turned aside by this many degrees, so the turn has a side.</summary>
    public const float OppositeNudge = -10f;

    /// <summary>An effect without a parent appears this far above the character.</summary>
    public const float EffectHeight = 0.5f;

    private const float ZeroEpsilon = 0.00001f;

    // The angle of exactly opposite directions, less the rounding of the arc cosine.
    private const float OppositeAngle = 179.999f;

    public CharacterController? mCharController;

    /// <summary>The character's hit box; it enters itself here when it is created.</summary>
    public CollisionHit? collisionHit;

    protected bool isInAppearState = true;
    protected bool isMuteStep;
    protected int _hp;

    public CharacterController? CharController => mCharController;

    public virtual int hp
    {
        get => _hp;
        set => _hp = value;
    }

    public virtual bool isDead => false;

    public virtual bool IsInAppearState
    {
        get => isInAppearState;
        set => isInAppearState = value;
    }

    public virtual bool IsMuteStep
    {
        get => isMuteStep;
        set => isMuteStep = value;
    }

    public virtual SIDE side => SIDE.PLAYER;

    protected override void Awake()
    {
        if (mCharController is null)
            mCharController = GetComponent<CharacterController>();
    }

    public virtual void GetDamage(SIDE attacker, DamageInfo info)
    {
    }

    /// <summary>Takes damage without the critical roll.</summary>
    public virtual void ReduceHp(DamageInfo info)
    {
    }

    /// <summary>Footstep noise.</summary>
    public virtual void PlayRunSound()
    {
    }

    /// <summary>Moves by the character controller and, when <paramref name="face"/> is set, turns toward the direction.</summary>
    public void Move(Vector3 direction, float speed, bool face, float turnSpeed)
    {
        if (face)
            SmoothFaceTo(direction, turnSpeed);
        if (mCharController is { Enabled: true } controller)
            controller.Move(direction * speed * Time.DeltaTime * MoveFactor);
    }

    /// <summary>Turns the character's up axis toward the direction in the map plane, one step per frame.</summary>
    public void SmoothFaceTo(Vector3 direction, float speed)
    {
        var up = trans.Up;
        direction.Z = up.Z;
        if (direction.IsXYZero(ZeroEpsilon))
            return;
        var from = up.XY();
        var to = direction.XY();
        var angle = Mathf.Angle(from, to);
        if (angle <= FaceTolerance)
            return;
        if (angle >= OppositeAngle)
            to = Vector2.Transform(to, Matrix3x2.CreateRotation(OppositeNudge * Mathf.Deg2Rad));
        var next = Mathf.MoveTowards(from, to, speed * Time.DeltaTime);
        if (next.LengthSquared() > 0f)
            trans.Rotation = Rotations.AboutZ(Mathf.AngleOf(next) - 90f);
    }

    /// <summary>A pooled effect on the character: at the parent's origin, or just above the character; none when the pool has no such effect.</summary>
    public GameObject? PlayEffect(Template effect, Transform? parent)
    {
        GameObject obj;
        try
        {
            obj = PoolManager.Instance.GetGameObject(TemplateName(effect), parent, Prefab_Type.Effect, DestroyType.DestroyOnHall);
        }
        catch (InvalidOperationException e)
        {
            Log.Error($"Effect '{effect.Path}' cannot be played on {Name}: {e.Message}");
            return null;
        }
        if (parent.Alive())
            obj.Transform.LocalPosition = Vector3.Zero;
        else
            obj.Transform.Position = trans.Position + new Vector3(0f, EffectHeight, 0f);
        return obj;
    }

    private static string TemplateName(Template effect)
    {
        var folder = PoolManager.GetPrefabPath("", Prefab_Type.Effect);
        return effect.Path.StartsWith(folder, StringComparison.Ordinal) ? effect.Path[folder.Length..] : effect.Path;
    }
}
