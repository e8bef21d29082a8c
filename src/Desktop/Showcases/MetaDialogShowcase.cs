/*
 * Sets up a camera over a plain floor colour, then hands the subclass's Open to a small behaviour
 * that calls it once after a short wait, so Build has returned before the dialog is asked for.
 */
using System.Collections;
using Engine;
using Game.Shell.Art;

namespace Desktop.Showcases;

/// <summary>One of the home screen's small dialogs opening over an empty floor.</summary>
internal abstract class MetaDialogShowcase : IShowcase
{
    public abstract string Name { get; }

    public void Build(Scene scene)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.FloorDark;
        new GameObject("director").AddComponent<Director>().open = Open;
    }

    /// <summary>Opens the dialog shown.</summary>
    protected abstract void Open();

    private sealed class Director : Behaviour
    {
        public Action? open;

        protected override void Start() => StartRoutine(Play());

        private IEnumerator Play()
        {
            // Counts real seconds, so a time scale of zero does not hold the dialog back.
            yield return new WaitForSecondsRealtime(0.3f);
            open?.Invoke();
        }
    }
}
