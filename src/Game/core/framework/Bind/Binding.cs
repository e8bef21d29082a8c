using System.Globalization;
namespace Vesk.Bind;

/// <summary>
/// The bindings of one type: per name either a ready instance or a type to create on request.
/// Names marked single keep the first created instance. Calls chain.
/// </summary>
public class Binding
{
    public const string NONE_NAME = "NONE_NAME";
    public const string OverwriteMessage = "类型：{0} 的未命名绑定被覆盖。";

    private readonly Action<object> logAction;
    private readonly Type bindType;
    private readonly IInstanceFactory factory;
    private readonly Dictionary<string, object?> nameTable = new();
    private Dictionary<string, bool>? singleNames = new();
    private bool singleForAll;

    public Binding(Type bindType)
    {
        this.bindType = bindType;
        factory = new ReflectionFactory();
        logAction = static message => Engine.Log.Info(message.ToString() ?? "");
    }

    /// <summary>Creates a new T on every unnamed request (unless the name is single).</summary>
    public Binding To<T>() => PutUnnamed(typeof(T));

    /// <summary>Answers unnamed requests with the instance.</summary>
    public Binding To<T>(T instance) => PutUnnamed(instance);

    /// <summary>Moves the unnamed entry to the name, or binds the bound type itself there; a name already bound fails.</summary>
    public Binding ToName(string name)
    {
        if (nameTable.TryGetValue(NONE_NAME, out var unnamed))
        {
            nameTable.Add(name, unnamed);
            nameTable.Remove(NONE_NAME);
        }
        else
        {
            nameTable.Add(name, bindType);
        }
        return this;
    }

    public Binding ToName(Enum name) => ToName(name.ToString());

    /// <summary>Marks a name (as given: the unnamed entry is <see cref="NONE_NAME"/>) to keep its first created instance.</summary>
    public Binding ToSingle(string name)
    {
        if (!singleForAll && singleNames is not null)
            singleNames[name] = true;
        return this;
    }

    public Binding ToSingleForAll()
    {
        singleForAll = true;
        singleNames = null;
        return this;
    }

    /// <summary>The instance under the name (empty means unnamed): a stored one, a new one, or none when the name is not bound.</summary>
    public object? GetInstance(string? name, object[] args)
    {
        if (string.IsNullOrEmpty(name))
            name = NONE_NAME;
        while (true)
        {
            if (!nameTable.TryGetValue(name, out var entry))
                return null;
            if (entry is not Type type)
                return entry;
            var created = factory.GetInstance(type, args);
            // A nested request may have stored something under the same name meanwhile: then ask again.
            if (!nameTable.TryGetValue(name, out var now) || !ReferenceEquals(now, type))
                continue;
            if (singleForAll || (singleNames is not null && singleNames.TryGetValue(name, out var single) && single))
                nameTable[name] = created;
            return created;
        }
    }

    public object? GetInstance(Enum name, object[] args) => GetInstance(name.ToString(), args);

    private Binding PutUnnamed(object? value)
    {
        if (nameTable.ContainsKey(NONE_NAME))
            logAction(string.Format(CultureInfo.InvariantCulture, OverwriteMessage, bindType.FullName));
        nameTable[NONE_NAME] = value;
        return this;
    }
}
