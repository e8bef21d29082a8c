using System.Numerics;
using Engine;
using Engine.BehaviourTrees;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;

namespace Game.Monsters.Tree;

/// <summary>
/// The sight test: the hero inside the cone's angle and range with no wall or breakable piece between, or a
/// hurt or attacking monster, succeeds. On success the monster may hunt and alarm its neighbours about where
/// the hero is now. A hero being carried (a transfer, a tornado) is not looked at; a camouflaged or invisible one only
/// by a monster that sees through disguises; a hidden one (standing still, in grass or a tree) goes unseen until a
/// shot from its cover gives it away.
/// </summary>
public sealed class SeePlayer : MonsterCondition
{
    public SharedVariable<bool> currentSeePlayer = new();
    public SharedVariable<float> viewAngle = 120f;
    public SharedVariable<float> viewDistance = 10f;
    public SharedVariable<GameObject?> target = new();
    public SharedVariable<Vector3> lastSeeEnemyPoint = new();
    public SharedVariable<bool> onHurt = new();
    public SharedVariable<bool> attack = new();
    public SharedVariable<bool> canSeePeople = new();

    /// <summary>When set, a sighting does not move <see cref="lastSeeEnemyPoint"/>.</summary>
    public SharedVariable<bool> isAway = new();

    /// <summary>Also sees a camouflaged or invisible hero.</summary>
    public bool inSightCamouflage;

    public bool ignoreObstacle;
    public bool ignoreSee;

    /// <summary>On success, hunt and alarm the neighbours.</summary>
    public bool isNoticeOther;

    /// <summary>Radius of the clear-view test.</summary>
    public float rayWidth = 0.1f;

    public HeroBase? insPlayer;

    private readonly RaycastHit2D[] blockHits = new RaycastHit2D[8];
    private int blockMask;

    public override void OnAwake() => blockMask = LayerTool.GetWall() | LayerMask.GetMask(LayerTool.DESTROYABLE);

    public override void OnStart() => insPlayer = IMonsterRoom.Current?.player;

    public override TreeStatus OnUpdate()
    {
        var hero = insPlayer.Alive() ? insPlayer : null;
        var looked = hero is not null && !hero.isInTransfer && !hero.isInTornado && (inSightCamouflage || !Disguised(hero));
        var seen = looked && Sees(hero!);
        if ((seen || onHurt.Value || attack.Value) && !(looked && Hiding(hero!)))
        {
            target.Value = seen ? hero!.GameObject : null;
            if (isNoticeOther && Monster is { } self)
            {
                self.AlertState = AlertState.FindPlayer;
                // Neighbours hear where the hero is now, never a point remembered from an older sighting.
                if (hero is not null)
                    self.AttackNoticeMonster(hero.Transform.Position, false);
            }
            canSeePeople.Value = true;
            currentSeePlayer.Value = true;
            return TreeStatus.Success;
        }
        canSeePeople.Value = false;
        return TreeStatus.Failure;
    }

    // The grass or tree the hero stands in hides it by the hiding rules, not as a wall between: it never blocks the view of its own hider.
    private bool Blocked(Vector2 eye, Vector2 offset, float distance, Vector2 hero)
    {
        var count = Physics2D.CircleCastNonAlloc(eye, rayWidth, offset, blockHits, distance, blockMask);
        for (var i = 0; i < count; i++)
        {
            if (blockHits[i].Collider is { } wall && !wall.OverlapPoint(hero))
                return true;
        }
        return false;
    }

    private static bool Disguised(HeroBase hero) => hero.isInCamouflage || IMonsterRoom.Current?.skills?.GetInvisible() == true;

    private static bool Hiding(HeroBase hero) => (hero.Hidden || hero.HiddenGrass) && !hero.HiddenGrassShoot;

    /// <summary>Inside the cone (strictly) and in clear view; the hero's position is then remembered.</summary>
    private bool Sees(HeroBase hero)
    {
        var eye = Transform.Position;
        var offset = hero.Transform.Position - eye;
        offset.Z = 0f;
        var distance = offset.Length();
        var inCone = Mathf.Angle(Transform.Up.XY(), offset.XY()) < viewAngle.Value / 2f && distance < viewDistance.Value;
        if (!inCone && !ignoreSee)
            return false;
        if (!ignoreObstacle && Blocked(eye.XY(), offset.XY(), distance, hero.Transform.Position.XY()))
            return false;
        if (ignoreObstacle || !isAway.Value)
            lastSeeEnemyPoint.Value = hero.Transform.Position;
        return true;
    }
}
