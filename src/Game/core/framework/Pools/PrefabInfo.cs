using Engine;

namespace Game.Core.Framework;

/// <summary>
/// The objects of one pooled path in one state (free or in use), oldest first. Taking the oldest is
/// cheap however many objects wait, so a pool of thousands neither allocates nor shifts on a take.
/// </summary>
public class PrefabInfo
{
    /// <summary>Taken entries are left before <see cref="head"/> and compacted away in batches.</summary>
    private const int CompactAfter = 32;

    private readonly List<GameObject?> objects = new();
    private readonly DestroyType type;
    private int head;

    public PrefabInfo(DestroyType type) => this.type = type;

    public DestroyType Type => type;

    /// <summary>Drops destroyed objects, walking from the last to the first.</summary>
    public void CheckNull()
    {
        for (var i = objects.Count - 1; i >= head; i--)
        {
            if (!objects[i].Alive())
                objects.RemoveAt(i);
        }
    }

    public int GetListCount() => objects.Count - head;

    /// <summary>Takes the first (oldest) live object, dropping destroyed ones on the way; none when no live one is left.</summary>
    public GameObject? GetGameObject()
    {
        while (head < objects.Count)
        {
            var first = objects[head];
            objects[head++] = null;
            if (first.Alive())
            {
                Compact();
                return first;
            }
        }
        Compact();
        return null;
    }

    public void AddGameObject(GameObject obj) => objects.Add(obj);

    /// <summary>Removes the first occurrence of the object; false when it is not listed.</summary>
    public bool RemoveGameObject(GameObject obj)
    {
        for (var i = head; i < objects.Count; i++)
        {
            if (!ReferenceEquals(objects[i], obj))
                continue;
            if (i == head)
            {
                objects[head++] = null;
                Compact();
            }
            else
            {
                objects.RemoveAt(i);
            }
            return true;
        }
        return false;
    }

    /// <summary>Gives every listed object back to the pool, from the last to the first, and empties the list.</summary>
    public void ReturnGameObject()
    {
        var listed = Snapshot();
        Clear();
        for (var i = listed.Count - 1; i >= 0; i--)
            PoolManager.Instance.ReturnGameObject(listed[i]);
    }

    /// <summary>Destroys every listed object, from the first to the last, and empties the list.</summary>
    public void OnDestroy()
    {
        var listed = Snapshot();
        Clear();
        foreach (var obj in listed)
            EngineObject.Destroy(obj);
    }

    internal List<GameObject> Snapshot()
    {
        var listed = new List<GameObject>(GetListCount());
        for (var i = head; i < objects.Count; i++)
        {
            if (objects[i] is { } obj)
                listed.Add(obj);
        }
        return listed;
    }

    private void Clear()
    {
        objects.Clear();
        head = 0;
    }

    private void Compact()
    {
        if (head == objects.Count)
        {
            Clear();
            return;
        }
        if (head >= CompactAfter && head * 2 >= objects.Count)
        {
            objects.RemoveRange(0, head);
            head = 0;
        }
    }
}
