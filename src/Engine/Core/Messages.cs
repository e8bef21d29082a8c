/*
 * Delivers a call by method name: Send walks the target's behaviours, Invoke finds the method
 * through a static cache and calls it by reflection, and Resolve searches the type on a cache
 * miss.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Named messages: a call by method name on the behaviours of an object.</summary>
internal static class Messages
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// A null entry records that the type has no such method, so a failed search is not repeated.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();

    public static void Send(GameObject target, string method, object? argument)
    {
        var components = target.Components;
        // By index, since a called method may add or remove components, which would make a foreach
        // throw.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour && !behaviour.IsDestroyed)
                Invoke(behaviour, method, argument);
        }
    }

    private static void Invoke(Behaviour behaviour, string method, object? argument)
    {
        var info = Cache.GetOrAdd((behaviour.GetType(), method), static key => Resolve(key.Item1, key.Item2));
        if (info is null)
            return;
        var parameters = info.GetParameters();
        try
        {
            info.Invoke(behaviour, parameters.Length == 0 ? null : new[] { argument });
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            // Reflection wraps what the method threw; the inner exception is the game's own
            // failure.
            GameHost.Require().Report(e.InnerException, $"message '{method}' on {behaviour}");
        }
    }

    private static MethodInfo? Resolve(Type type, string method)
    {
        // Goes from the most derived type up, one level at a time, because private methods of a
        // base class are not listed on the derived type.
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var candidate in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                if (candidate.Name == method && candidate.GetParameters().Length <= 1 && !candidate.IsGenericMethodDefinition)
                    return candidate;
            }
        }
        return null;
    }
}
