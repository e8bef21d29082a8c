using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Physics;
using Engine.Tweens;
using Game.Map.Characters;
using Game.Map.Elements;
using Game.Shell.Audio;

namespace Game.Map.Traps;

/// <summary>
/// A spring pad: the hero stepping on it is thrown in one hop to its landing point. The landing lies at the
/// template's offset from the spring, turned by the piece's layout turn; the flip-book faces that way.
/// </summary>
public class SpringElement : Element
{
    public const float JumpHeight = 2f;
    public const float JumpSeconds = 0.46f;
    public const string LaunchSound = "Trap_Spring";

    public Collider2D? springCollider;
    public SpringAnim? springAnim;
    public ElementAffectPlayerRange? range;
    public AnimationCurve jumpCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>The landing point; set from <see cref="landingOffset"/> at each throw.</summary>
    public Vector3 targetPos;

    /// <summary>Where the hero lands, from the spring, before the piece's turn.</summary>
    public Vector2 landingOffset = new(0f, 3f);

    private readonly Action<GameObject> _launch;
    private Tween? _jump;

    public SpringElement() => _launch = Launch;

    /// <summary>True from a throw's start until the hero lands.</summary>
    public bool IsThrowing => _jump is { IsActive: true, IsComplete: false };

    protected override void OnElementStart()
    {
        base.OnElementStart();
        if (range is not null)
            range.OnEnterRange += _launch;
        AimFlipBook();
    }

    protected override void OnDestroy()
    {
        if (range is not null)
            range.OnEnterRange -= _launch;
        _jump?.Kill();
    }

    public override void OnPieceReturned() => _jump?.Kill();

    /// <summary>The landing point in the room: the offset turned by the piece's layout turn, at the spring's depth.</summary>
    public Vector3 LandingPoint()
    {
        var turn = trans.Parent?.GameObject.GetComponent<Game.Map.Terrain.BaseTerrainMono>()?.zAxisRotate ?? 0f;
        var offset = Vector2.Transform(landingOffset, Matrix3x2.CreateRotation(-turn * Mathf.Deg2Rad));
        var at = trans.Position;
        return new Vector3(at.X + offset.X, at.Y + offset.Y, at.Z);
    }

    /// <summary>The frames for the throw's direction: right (mirrored) or left, away or towards the viewer.</summary>
    public void AimFlipBook()
    {
        if (springAnim is null)
            return;
        targetPos = LandingPoint();
        var v = targetPos - trans.Position;
        var mirrored = false;
        if (v.X - v.Y > 0f && v.X + v.Y > 0f)
        {
            springAnim.textures = springAnim.Right;
            mirrored = true;
        }
        else if (v.X - v.Y > 0f)
        {
            springAnim.textures = springAnim.Back;
        }
        else if (v.X + v.Y > 0f)
        {
            springAnim.textures = springAnim.Forward;
        }
        else
        {
            springAnim.textures = springAnim.Right;
        }
        if (springAnim.mat is not null)
            springAnim.mat.FlipX = mirrored;
        springAnim.SetMainTex(null);
    }

    /// <summary>The spring snaps up; when it was the hero, it flies in one hop to the landing point.</summary>
    public void Launch(GameObject entering)
    {
        PlayCopy(smoke, trans.Position);
        AudioController.Instance?.PlaySound(LaunchSound);
        if (springCollider is not null)
            springCollider.Enabled = true;
        if (springAnim is not null && springAnim.GameObject.ActiveInHierarchy)
            springAnim.StartRoutine(springAnim.Next());
        if (entering.GetComponentInParent<HeroBase>() is not { } hero)
            return;
        _jump?.Kill();
        // The throw ends the walk, so the hero does not walk back onto the spring when it lands.
        hero.StopMove();
        hero.ShowJump(true);
        targetPos = LandingPoint() with { Z = hero.trans.Position.Z };
        hero.MaskedMove = true;
        // Owned by the spring, so the hero stopping its own tweens cannot cut the throw; however it ends, the hero lands.
        _jump = hero.trans.JumpTo(targetPos, JumpHeight, 1, JumpSeconds).SetEase(jumpCurve).SetTarget(this).OnKill(() => OnLand(hero));
    }

    private void OnLand(HeroBase hero)
    {
        if (!hero.Alive())
            return;
        hero.StopMove();
        hero.MaskedMove = false;
        if (springCollider is not null)
            springCollider.Enabled = false;
        hero.ShowJump(false);
    }
}
