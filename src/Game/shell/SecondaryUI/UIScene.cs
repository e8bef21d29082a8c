using Quellin;

namespace Game.Shell.SecondaryUI;

/// <summary>A screen opened by <see cref="UIManager"/>, known by the id it was opened under.</summary>
public class UIScene : Mono
{
    /// <summary>The id the screen was opened under; -1 until opened.</summary>
    public int uiId = -1;

    /// <summary>Run after the screen closed itself.</summary>
    public Action? closeAction;

    public virtual bool isActive => GameObject.ActiveSelf;

    public virtual void Refresh()
    {
    }

    /// <summary>Destroys the screen's object.</summary>
    public virtual void Dispose() => Engine.EngineObject.Destroy(GameObject);

    /// <summary>Closes the screen through the manager, then runs its close action.</summary>
    public virtual void CloseSelf()
    {
        UIManager.instance?.Close(uiId);
        closeAction?.Invoke();
    }
}
