using System.Reflection;

namespace Vesk.Bind;

/// <summary>Creates instances through the constructor whose parameter types are exactly the arguments' types.</summary>
public class ReflectionFactory : IInstanceFactory
{
    public const string NoConstructorMessage = "没有找到与参数匹配的构造函数 Type：";

    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public object GetInstance(Type type, object[] args)
    {
        args ??= [];
        foreach (var constructor in type.GetConstructors(AnyInstance).OrderBy(static c => c.MetadataToken))
        {
            if (Matches(constructor.GetParameters(), args))
                return constructor.Invoke(BindingFlags.DoNotWrapExceptions, binder: null, args, culture: null);
        }
        throw new InjectException(NoConstructorMessage + type.Name);
    }

    /// <summary>Instance fields of every visibility carrying the attribute: the object's class first, then each base class.</summary>
    public FieldInfo[] GetFieldByAttribute<T>(object obj) where T : Attribute
    {
        var fields = new List<FieldInfo>();
        for (var type = obj.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(AnyInstance | BindingFlags.DeclaredOnly).OrderBy(static f => f.MetadataToken))
            {
                if (field.IsDefined(typeof(T), inherit: false))
                    fields.Add(field);
            }
        }
        return fields.ToArray();
    }

    /// <summary>An absent argument has no type and so matches no constructor.</summary>
    private static bool Matches(ParameterInfo[] parameters, object[] args)
    {
        if (parameters.Length != args.Length)
            return false;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] is null || args[i].GetType() != parameters[i].ParameterType)
                return false;
        }
        return true;
    }
}
