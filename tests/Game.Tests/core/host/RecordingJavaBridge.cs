using Game.Core.Host;

namespace Game.Tests.Core.Host;

/// <summary>
/// A stand-in for the phone's Java bridge: host classes by name, every static call recorded, answers set by
/// method name (an answer of type <c>Func&lt;object[], object?&gt;</c> is asked with the call's arguments).
/// </summary>
internal sealed class RecordingJavaBridge : IJavaBridge
{
    private readonly HashSet<string> missing = new();

    public bool IsAndroid { get; set; } = true;

    public List<(string Class, string Method, object[] Args)> Calls { get; } = new();

    public Dictionary<string, object?> Answers { get; } = new();

    public List<string> Bound { get; } = new();

    /// <summary>Makes the host lack a class (by its short name).</summary>
    public RecordingJavaBridge Without(string className)
    {
        missing.Add(Reg.GetJavaClassName(className));
        return this;
    }

    public IJavaClass? FindClass(string fullName)
    {
        if (missing.Contains(fullName))
            return null;
        Bound.Add(fullName);
        return new JavaClass(this, fullName);
    }

    public object[] ArgsOf(string method) => Calls.Single(c => c.Method == method).Args;

    private sealed class JavaClass(RecordingJavaBridge bridge, string name) : IJavaClass
    {
        public void CallStatic(string method, params object[] args) => bridge.Calls.Add((name, method, args));

        public T CallStatic<T>(string method, params object[] args)
        {
            bridge.Calls.Add((name, method, args));
            if (!bridge.Answers.TryGetValue(method, out var answer))
                return default!;
            return answer is Func<object[], object?> ask ? (T)ask(args)! : (T)answer!;
        }
    }
}
