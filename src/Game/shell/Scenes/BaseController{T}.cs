using Quellin;

namespace Game.Shell.Scenes;

/// <summary>A scene controller with a typed context.</summary>
public abstract class BaseController<T> : BaseController where T : SceneContext
{
    /// <summary>The context when it is a T, else none.</summary>
    public T? selfContext;

    public override void SetContext(SceneContext context)
    {
        base.SetContext(context);
        selfContext = context as T;
    }

    protected override void Awake() => ScreenHelper.HighlyAdapted(this);
}
