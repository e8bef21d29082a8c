using System.Numerics;
using Engine;

namespace Game.Monsters.Tree;

/// <summary>Puts a monster's notice mark up beside its head, upright, or takes it down.</summary>
public static class NoticeMarks
{
    /// <summary>Where a mark stands from the monster.</summary>
    public static readonly Vector3 Offset = new(-0.3f, 0.67f, 0f);

    public static void Show(GameObject? mark, Monster monster)
    {
        if (!mark.Alive())
            return;
        mark!.Transform.Position = monster.Transform.Position + Offset;
        mark.Transform.Rotation = Quaternion.Identity;
        mark.SetActive(true);
    }

    public static void Hide(GameObject? mark)
    {
        if (mark.Alive())
            mark!.SetActive(false);
    }
}
