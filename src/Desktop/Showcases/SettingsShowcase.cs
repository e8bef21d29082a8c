using System.Collections;
using Engine;
using Game.Shell.Art;
using Game.Shell.Dialogs;

namespace Desktop.Showcases;

/// <summary>The settings dialog springing open, as the home screen's gear opens it.</summary>
internal sealed class SettingsShowcase : IShowcase
{
    public string Name => "settings";

    public void Build(Scene scene)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.FloorDark;
        new GameObject("director").AddComponent<Director>();
    }

    private sealed class Director : Behaviour
    {
        protected override void Start() => StartRoutine(Play());

        private static IEnumerator Play()
        {
            yield return new WaitForSecondsRealtime(0.3f);
            DialogController.ShowDialog(DialogType.SettingDialog);
        }
    }
}
