using System.Collections.Concurrent;
using System.Reflection;
using Engine;

namespace Game.Core.Host;

/// <summary>
/// Takes named messages from the host (object name, method name, one text) on any thread and delivers
/// them on the main thread at the start of the next frame. Only methods marked <see cref="HostMessageAttribute"/>
/// on the live behaviours of the named object are called; anything else is dropped. A frame's dropped
/// messages make one warning for the first and one line counting the rest, so a flood costs little.
/// </summary>
public sealed class HostMessageReceiver : EngineSystem
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly ConcurrentQueue<(string Target, string Method, string? Text)> pending = new();

    // Per behaviour type, its host-message methods by name: unknown names are never remembered.
    private readonly Dictionary<Type, Dictionary<string, MethodInfo>> methodsByType = new();

    // Objects found missing since the last delivery; a delivered message may have made them, so it clears this.
    private readonly HashSet<string> absentTargets = new(StringComparer.Ordinal);
    private readonly List<Behaviour> behaviours = new();
    private int droppedThisFrame;

    /// <summary>The receiver of the running host, added on first use.</summary>
    public static HostMessageReceiver Install(GameHost host) => host.AddSystem(new HostMessageReceiver());

    /// <summary>Host-message methods known so far, over every behaviour type that was addressed.</summary>
    internal int KnownMethodCount => methodsByType.Values.Sum(static m => m.Count);

    /// <summary>Queues a message from the host; safe from any thread.</summary>
    public void Post(string target, string method, string? text = null) => pending.Enqueue((target, method, text));

    public override void EarlyUpdate()
    {
        absentTargets.Clear();
        droppedThisFrame = 0;
        while (pending.TryDequeue(out var message))
        {
            if (!Deliver(message.Target, message.Method, message.Text))
                Drop(message.Target, message.Method);
        }
        if (droppedThisFrame > 1)
            Log.Warning($"{droppedThisFrame - 1} more host messages had no receiver and were dropped.");
    }

    private bool Deliver(string target, string method, string? text)
    {
        if (absentTargets.Contains(target))
            return false;
        var receiver = GameObject.Find(target);
        if (receiver is null || !receiver.ActiveInHierarchy)
        {
            absentTargets.Add(target);
            return false;
        }
        behaviours.Clear();
        receiver.GetComponents(behaviours);
        var delivered = false;
        foreach (var behaviour in behaviours)
        {
            if (!behaviour.Alive() || !MethodsOf(behaviour.GetType()).TryGetValue(method, out var info))
                continue;
            delivered = true;
            absentTargets.Clear();
            try
            {
                info.Invoke(behaviour, info.GetParameters().Length == 0 ? null : new object?[] { text ?? "" });
            }
            catch (TargetInvocationException e) when (e.InnerException is not null)
            {
                Host.Report(e.InnerException, $"host message '{method}' on {behaviour}");
            }
        }
        return delivered;
    }

    private void Drop(string target, string method)
    {
        if (droppedThisFrame++ == 0)
            Log.Warning($"Host message '{method}' for '{target}' has no receiver and was dropped.");
    }

    /// <summary>The type's host-message methods with no or one text parameter; a derived type's method hides its base's.</summary>
    private Dictionary<string, MethodInfo> MethodsOf(Type type)
    {
        if (methodsByType.TryGetValue(type, out var known))
            return known;
        var found = new Dictionary<string, MethodInfo>(StringComparer.Ordinal);
        for (var t = type; t is not null; t = t.BaseType)
        {
            foreach (var candidate in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                if (found.ContainsKey(candidate.Name) || candidate.GetCustomAttribute<HostMessageAttribute>() is null)
                    continue;
                var parameters = candidate.GetParameters();
                if (parameters.Length == 0 || (parameters.Length == 1 && parameters[0].ParameterType == typeof(string)))
                    found[candidate.Name] = candidate;
            }
        }
        methodsByType[type] = found;
        return found;
    }
}
