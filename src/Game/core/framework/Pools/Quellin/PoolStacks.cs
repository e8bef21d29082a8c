using Engine;

namespace Quellin;

/// <summary>The stack rules the framework's component pools share.</summary>
internal static class PoolStacks
{
    /// <summary>Pops until a live item comes out; none when the stack runs out.</summary>
    public static T? PopLive<T>(Stack<T> stack) where T : Component
    {
        while (stack.Count > 0)
        {
            var item = stack.Pop();
            if (item.Alive())
                return item;
        }
        return null;
    }

    /// <summary>Hides and keeps a live item that is not kept already.</summary>
    public static void Push<T>(Stack<T> stack, T? item) where T : Component
    {
        if (!item.Alive() || stack.Contains(item!))
            return;
        item!.GameObject.SetActive(false);
        stack.Push(item);
    }
}
