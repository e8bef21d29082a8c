using System.Collections;
using Engine;
using Game.Shell.Art;

namespace Desktop.Showcases;

/// <summary>A dialog (or window) opening over an empty floor, a moment after the scene starts.</summary>
internal abstract class DialogShowcase : IShowcase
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
            yield return new WaitForSecondsRealtime(0.3f);
            open?.Invoke();
        }
    }
}
