using System.Collections;
using Engine;
using Game.Core.Framework.Storage;
using Game.Shell.Dialogs;

namespace Game.Shell.Scenes;

/// <summary>
/// The one controller of a scene. At its first frame it registers with the scene service and runs
/// <see cref="Initialize"/>; the service then hands it the context and calls <see cref="WillLoad"/>, waits
/// for <see cref="DoAsyncAction"/> and calls <see cref="DidLoad"/>. It saves the preferences every 5 seconds.
/// </summary>
public abstract class BaseController : Behaviour
{
    public const float SaveIntervalSeconds = 5f;

    /// <summary>Whether the back key may open the quit dialog.</summary>
    public bool isEscActive;

    public virtual void Dispose()
    {
        Deinitialize();
        isEscActive = false;
    }

    public virtual void SetContext(SceneContext context) => isEscActive = true;

    /// <summary>Saves now, then every 5 seconds of game time while the controller lives.</summary>
    public virtual IEnumerator SavePrefs()
    {
        // One wait, begun again at each yield.
        var interval = new WaitForSeconds(SaveIntervalSeconds);
        while (true)
        {
            Save();
            yield return interval;
        }
    }

    public virtual void Save() => CPlayerPrefs.Save();

    public virtual bool CanPopQuitDialog() => isEscActive;

    /// <summary>The back key: first to the dialogs; with none open, the quit question.</summary>
    public virtual void OnEscape()
    {
        if (!CanPopQuitDialog())
            return;
        if (DialogController.ProcessEscapeRequest())
            return;
        DialogController.ShowDialog(DialogType.QuitDialog, null, false, DialogShowOption.kStack);
    }

    /// <summary>Work the scene change waits for between <see cref="WillLoad"/> and <see cref="DidLoad"/>; none by default.</summary>
    public virtual IEnumerator DoAsyncAction()
    {
        yield break;
    }

    public abstract void Initialize();

    public abstract void Deinitialize();

    public abstract void WillLoad();

    public abstract void DidLoad();

    protected override void Start()
    {
        SceneHelper.ChangeController(this);
        Initialize();
        StartRoutine(SavePrefs());
    }
}
