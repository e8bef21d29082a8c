using System.Collections.Concurrent;
using System.Reflection;
using Engine;

namespace Game.Core.Host;

/// <summary>
/// Takes named messages from the host (object name, method name, one text) on any thread and delivers
/// them on the main thread at the start of the next frames, at most <see cref="MessagesPerFrame"/> a frame
/// and in the order they came, so a flood spreads over frames instead of stalling one. Only methods marked
/// <see cref="HostMessageAttribute"/> on the live behaviours of the named object are called; anything else is
/// dropped. The messages dropped until the queue is next empty make one warning for the first and one line
/// counting the rest, so a flood costs little.
/// </summary>
public sealed class HostMessageReceiver : EngineSystem
{
    /// <summary>Messages handled in one frame; the rest wait for the frames after.</summary>
    public const int MessagesPerFrame = 1000;

    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly ConcurrentQueue<(string Target, string Method, string? Text)> pending = new();

    // Per behaviour type, its host-message methods by name: unknown names are never remembered.
    private readonly Dictionary<Type, Dictionary<string, MethodInfo>> methodsByType = new();

    // Objects found missing in this frame since the last delivery; a delivered message may have made them, so it clears this.
    private readonly HashSet<string> absentTargets = new(StringComparer.Ordinal);

    // Objects found by name in this frame, asked again once gone, hidden or renamed.
    private readonly Dictionary<string, GameObject> foundTargets = new(StringComparer.Ordinal);
    private readonly List<Behaviour> behaviours = new();
    private int dropped;

    /// <summary>The receiver of the running host, added on first use.</summary>
    public static HostMessageReceiver Install(GameHost host) => host.AddSystem(new HostMessageReceiver());

    /// <summary>Host-message methods known so far, over every behaviour type that was addressed.</summary>
    internal int KnownMethodCount => methodsByType.Values.Sum(static m => m.Count);

    /// <summary>Messages waiting for their frame.</summary>
    public int Pending => pending.Count;

    /// <summary>Queues a message from the host; safe from any thread.</summary>
    public void Post(string target, string method, string? text = null) => pending.Enqueue((target, method, text));

    public override void EarlyUpdate()
    {
        absentTargets.Clear();
        foundTargets.Clear();
        for (var handled = 0; handled < MessagesPerFrame && pending.TryDequeue(out var message); handled++)
        {
            if (!Deliver(message.Target, message.Method, message.Text))
                Drop(message.Target, message.Method);
        }
        if (!pending.IsEmpty)
            return;
        if (dropped > 1)
            Log.Warning($"{dropped - 1} more host messages had no receiver and were dropped.");
        dropped = 0;
    }

    private bool Deliver(string target, string method, string? text)
    {
        if (absentTargets.Contains(target))
            return false;
        if (!foundTargets.TryGetValue(target, out var receiver) || !receiver.Alive() || !receiver.ActiveInHierarchy || receiver.Name != target)
        {
            receiver = GameObject.Find(target);
            if (receiver is null)
            {
                absentTargets.Add(target);
                return false;
            }
            foundTargets[target] = receiver;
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
        if (dropped++ == 0)
            Log.Warning($"Host message '{HostText.Shown(method)}' for '{HostText.Shown(target)}' has no receiver and was dropped.");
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
