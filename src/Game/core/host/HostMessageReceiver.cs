using System.Collections.Concurrent;
using System.Reflection;
using Engine;

namespace Game.Core.Host;

/// <summary>
/// Takes named messages from the host (object name, method name, one text) on any thread and delivers
/// them on the main thread at the start of the next frame. Only methods marked <see cref="HostMessageAttribute"/>
/// on the live behaviours of the named object are called; anything else is dropped with a warning.
/// </summary>
public sealed class HostMessageReceiver : EngineSystem
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly ConcurrentQueue<(string Target, string Method, string? Text)> pending = new();
    private readonly Dictionary<(Type, string), MethodInfo?> methods = new();

    /// <summary>The receiver of the running host, added on first use.</summary>
    public static HostMessageReceiver Install(GameHost host) => host.AddSystem(new HostMessageReceiver());

    /// <summary>Queues a message from the host; safe from any thread.</summary>
    public void Post(string target, string method, string? text = null) => pending.Enqueue((target, method, text));

    public override void EarlyUpdate()
    {
        while (pending.TryDequeue(out var message))
            Deliver(message.Target, message.Method, message.Text);
    }

    private void Deliver(string target, string method, string? text)
    {
        var receiver = GameObject.Find(target);
        var delivered = false;
        if (receiver is not null && receiver.ActiveInHierarchy)
        {
            var behaviours = new List<Behaviour>();
            receiver.GetComponents(behaviours);
            foreach (var behaviour in behaviours)
            {
                if (!behaviour.Alive() || Resolve(behaviour.GetType(), method) is not { } info)
                    continue;
                delivered = true;
                try
                {
                    info.Invoke(behaviour, info.GetParameters().Length == 0 ? null : new object?[] { text ?? "" });
                }
                catch (TargetInvocationException e) when (e.InnerException is not null)
                {
                    Host.Report(e.InnerException, $"host message '{method}' on {behaviour}");
                }
            }
        }
        if (!delivered)
            Log.Warning($"Host message '{method}' for '{target}' has no receiver and was dropped.");
    }

    private MethodInfo? Resolve(Type type, string method)
    {
        if (methods.TryGetValue((type, method), out var known))
            return known;
        MethodInfo? found = null;
        for (var t = type; t is not null && found is null; t = t.BaseType)
        {
            foreach (var candidate in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                if (candidate.Name != method || candidate.GetCustomAttribute<HostMessageAttribute>() is null)
                    continue;
                var parameters = candidate.GetParameters();
                if (parameters.Length == 0 || (parameters.Length == 1 && parameters[0].ParameterType == typeof(string)))
                {
                    found = candidate;
                    break;
                }
            }
        }
        methods[(type, method)] = found;
        return found;
    }
}
