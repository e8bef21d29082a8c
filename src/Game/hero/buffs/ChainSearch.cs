using System.Numerics;
using Engine;
using Game.Monsters;

namespace Game.Hero.Buffs;

/// <summary>Where a hop goes next, for hopping bullets and chain lightning: the nearest living monster within reach that it has not struck.</summary>
public static class ChainSearch
{
    /// <summary>How far a hop reaches; a suzerain is reached only this near.</summary>
    public const float Radius = 7f, SuzerainRadius = 4f;

    public static Monster? Nearest(Vector3 from, List<GameObject> struck)
    {
        Monster? best = null;
        var bestDistance = float.MaxValue;
        foreach (var monster in IHeroRoom.Current?.monsters ?? Enumerable.Empty<Monster>())
        {
            if (!monster.Alive() || monster.isDead || struck.Contains(monster.GameObject))
                continue;
            var reach = monster.HasFeature(MonsterFeature.Suzerain) ? SuzerainRadius : Radius;
            var d = Vector2.Distance(monster.Transform.Position.XY(), from.XY());
            if (d <= reach && d < bestDistance)
                (best, bestDistance) = (monster, d);
        }
        return best;
    }
}
