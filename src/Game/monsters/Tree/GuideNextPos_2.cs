using System.Numerics;

namespace Game.Monsters.Tree;

/// <summary>The tutorial's second wait: two steps of the tutorial, then on to the room's fixed second point.</summary>
public sealed class GuideNextPos_2 : GuideNextPos
{
    public static readonly Vector3 SecondPoint = new(8.5f, 7.5f, 0f);

    public GuideNextPos_2()
    {
        count = 2;
        nextPos = SecondPoint;
    }
}
