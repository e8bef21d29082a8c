using Engine;

namespace Vesk.Bind;

/// <summary>
/// The injection container: types bound to named entries, requests for an instance of a type by name,
/// and objects whose marked fields are filled from it. Each game host has its own.
/// </summary>
public static class Binder
{
    public const int MaxInjectDepth = 100;
    public const string RecursionMessage = "注入递归异常，递归出现循环。超出递归最大次数：";

    private static readonly HostLocal<Dictionary<Type, Binding>> bindings = new(static () => new());
    private static readonly IInstanceFactory factory = new ReflectionFactory();
    private static int injectDepth;

    /// <summary>Requests running one inside another right now.</summary>
    public static int InjectDepth => injectDepth;

    public static Binding Bind(Type type)
    {
        if (!bindings.Value.TryGetValue(type, out var binding))
            bindings.Value[type] = binding = new Binding(type);
        return binding;
    }

    public static Binding Bind<T>() => Bind(typeof(T));

    public static Binding? GetBind<T>() => bindings.Value.GetValueOrDefault(typeof(T));

    /// <summary>
    /// An instance of the type under the name; none when the type or name is not bound. Requests nested
    /// deeper than <see cref="MaxInjectDepth"/> fail; the depth counts only requests still running, so it
    /// falls back whether a request returns or fails.
    /// </summary>
    public static object? GetInstance(Type type, string? name, object[] args)
    {
        if (injectDepth >= MaxInjectDepth)
            throw new InjectException(RecursionMessage + MaxInjectDepth);
        injectDepth++;
        try
        {
            return bindings.Value.TryGetValue(type, out var binding) ? binding.GetInstance(name, args ?? []) : null;
        }
        finally
        {
            injectDepth--;
        }
    }

    /// <summary>The request for T; none stays none, a result that is not a T fails with an invalid cast.</summary>
    public static T? GetInstance<T>(string? name, params object[] args)
    {
        var result = GetInstance(typeof(T), name, args);
        return result is null ? default : (T)result;
    }

    public static T? GetInstance<T>(Enum name, params object[] args) => GetInstance<T>(name.ToString(), args);

    /// <summary>Fills every field marked <see cref="InjectAttribute"/> with the request for its type and name; unbound ones become none.</summary>
    public static void InjectObj(object obj)
    {
        foreach (var field in factory.GetFieldByAttribute<InjectAttribute>(obj))
        {
            var mark = (InjectAttribute)Attribute.GetCustomAttribute(field, typeof(InjectAttribute))!;
            field.SetValue(obj, GetInstance(field.FieldType, mark.Name, []));
        }
    }
}
