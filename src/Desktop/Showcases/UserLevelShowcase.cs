using System.Collections;
using Engine;
using Game.Meta.UserLevel;
using Game.Shell.Art;
using Game.Shell.Dialogs;

namespace Desktop.Showcases;

/// <summary>The level-up dialog springing open over the stored account level; the player's saved level is left untouched.</summary>
internal sealed class UserLevelShowcase : IShowcase
{
    public string Name => "userlevel";

    public void Build(Scene scene)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.FloorDark;
        new GameObject("director").AddComponent<Director>();
    }

    private sealed class Director : Behaviour
    {
        private const int Gained = 520;

        protected override void Start() => StartRoutine(Play());

        private static IEnumerator Play()
        {
            yield return new WaitForSecondsRealtime(0.3f);
            DialogController.ShowDialog(UserLevelUpDialog.UserLevelUpDialogName, new UserLevelUpDialogContext(Gained));
        }
    }
}
