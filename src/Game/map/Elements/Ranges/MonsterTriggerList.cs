using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;
using Quellin;

namespace Game.Map.Elements;

/// <summary>
/// A trigger that lists the monsters inside it and calls back on entry, stay and exit. A monster's hit box is
/// listed once; a collider on the "Monster" layer is appended as it comes, so a monster with both is listed twice.
/// </summary>
public abstract class MonsterTriggerList : Mono
{
    public List<GameObject> targetList = new();
    public Action<GameObject>? OnEnterRange, OnExitRange, OnStayRange;

    public List<GameObject> GetTargetList() => targetList;

    public virtual void HandleEnter(Collider2D c)
    {
        if (MapContact.MonsterOf(c) is not { } monster)
            return;
        var obj = monster.GameObject;
        if (c.GameObject.GetComponent<CollisionHit>() is not null)
        {
            if (targetList.Contains(obj))
                return;
            targetList.Add(obj);
            OnEnterRange?.Invoke(obj);
        }
        else if (c.GameObject.Layer == LayerTool.Monster)
        {
            targetList.Add(obj);
            OnEnterRange?.Invoke(obj);
        }
    }

    public virtual void HandleStay(Collider2D c)
    {
        if (MapContact.MonsterOf(c) is { } monster)
            OnStayRange?.Invoke(monster.GameObject);
    }

    public virtual void HandleExit(Collider2D c)
    {
        if (MapContact.MonsterOf(c) is not { } monster || !targetList.Remove(monster.GameObject))
            return;
        OnExitRange?.Invoke(monster.GameObject);
    }

    protected override void OnTriggerEnter2D(Collider2D other) => HandleEnter(other);

    protected override void OnTriggerStay2D(Collider2D other) => HandleStay(other);

    protected override void OnTriggerExit2D(Collider2D other) => HandleExit(other);
}
