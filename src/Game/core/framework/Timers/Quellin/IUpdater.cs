namespace Quellin;

/// <summary>Something updated once per frame until it completes.</summary>
public interface IUpdater
{
    bool IsCompleted { get; }

    void Update();

    void Complete(bool callsCompletion);
}
