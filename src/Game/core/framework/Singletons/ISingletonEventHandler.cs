namespace Quellin;

/// <summary>Told once, right after a lazy singleton has created its instance.</summary>
public interface ISingletonEventHandler
{
    void OnCreateSingleton();
}
