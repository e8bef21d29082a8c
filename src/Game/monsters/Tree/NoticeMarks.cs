using System.Numerics;
using Engine;
using Game.Monsters.Art;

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

    /// <summary>Takes the mark down: through its own going-away when it has one, else at once.</summary>
    public static void Hide(GameObject? mark)
    {
        if (!mark.Alive() || !mark!.ActiveSelf)
            return;
        if (mark.GetComponent<NoticeMark>() is { } look)
            look.Dismiss();
        else
            mark.SetActive(false);
    }
}
