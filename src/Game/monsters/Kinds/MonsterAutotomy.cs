using System.Collections;
using Engine;

namespace Game.Monsters.Kinds;

/// <summary>An archer that changes its pace: every 3 to 5 seconds it cruises slow or fast, at random.</summary>
public class MonsterAutotomy : Monster
{
    public static readonly float[] CruisingSpeeds = { 0.8f, 2f };

    protected override void Start()
    {
        base.Start();
        FaceSpawnerAngle();
        StartRoutine(Pace());
    }

    private IEnumerator Pace()
    {
        while (true)
        {
            var seconds = Rng.Shared.Range(3, 6);
            maxMoveSpeed = CruisingSpeeds[Rng.Shared.Range(0, CruisingSpeeds.Length)];
            if (aiPath is not null)
                aiPath.MaxSpeed = GetSpeed();
            yield return new WaitForSeconds(seconds);
        }
    }
}
