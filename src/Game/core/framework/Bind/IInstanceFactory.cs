using System.Reflection;

namespace Vesk.Bind;

/// <summary>Creates instances for the container and finds the fields it fills.</summary>
public interface IInstanceFactory
{
    object GetInstance(Type type, object[] args);

    FieldInfo[] GetFieldByAttribute<T>(object obj) where T : Attribute;
}
