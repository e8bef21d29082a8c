namespace Game.Core.Host;

/// <summary>A host Java class whose static methods the game calls.</summary>
public interface IJavaClass
{
    void CallStatic(string method, params object[] args);

    T CallStatic<T>(string method, params object[] args);
}
