using System.Numerics;
using Engine;
using Engine.BehaviourTrees;
using Engine.Physics;
using Game.Core.Framework;
using Game.Hero;
using Game.Level;

namespace Game.Monsters.Tree;

/// <summary>
/// The sight test: the hero inside the cone's angle and range with no wall or breakable piece between, or a
/// hurt or attacking monster, succeeds. On success the monster may hunt and alarm its neighbours about where
/// the hero is now.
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

    public bool ignoreObstacle;
    public bool ignoreSee;

    /// <summary>On success, hunt and alarm the neighbours.</summary>
    public bool isNoticeOther;

    /// <summary>Radius of the clear-view test.</summary>
    public float rayWidth = 0.1f;

    public Player? insPlayer;

    private int blockMask;

    public override void OnAwake() => blockMask = LayerTool.GetWall() | LayerMask.GetMask(LayerTool.DESTROYABLE);

    public override void OnStart() => insPlayer = RoomManager.Instance?.player;

    public override TreeStatus OnUpdate()
    {
        var hero = insPlayer.Alive() ? insPlayer : null;
        var seen = hero is not null && Sees(hero);
        if (seen || onHurt.Value || attack.Value)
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

    /// <summary>Inside the cone (strictly) and in clear view; the hero's position is then remembered.</summary>
    private bool Sees(Player hero)
    {
        var eye = Transform.Position;
        var offset = hero.Transform.Position - eye;
        offset.Z = 0f;
        var distance = offset.Length();
        var inCone = Mathf.Angle(Transform.Up.XY(), offset.XY()) < viewAngle.Value / 2f && distance < viewDistance.Value;
        if (!inCone && !ignoreSee)
            return false;
        if (!ignoreObstacle && Physics2D.CircleCast(eye.XY(), rayWidth, offset.XY(), distance, blockMask))
            return false;
        if (ignoreObstacle || !isAway.Value)
            lastSeeEnemyPoint.Value = hero.Transform.Position;
        return true;
    }
}
