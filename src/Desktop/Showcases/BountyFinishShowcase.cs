using System.Collections;
using Engine;
using Game.Core.Framework.Files;
using Game.Core.Framework.Storage;
using Game.Level;
using Game.Meta.Home;
using Game.Shell;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Scenes;
using Vesk.TaskSystem;

namespace Desktop.Showcases;

/// <summary>
/// The finish screen of the first bounty level, for a player who has just knifed its captain: the screen
/// collects the bounty, its reward joins the level's coins in the rows and the stamp falls onto the portrait.
/// </summary>
internal sealed class BountyFinishShowcase : IShowcase
{
    public const int Level = 25;
    public const int Bounty = 7;
    public const int KillScore = 450;

    public string Name => "bountyfinish";

    public void Build(Scene scene)
    {
        ShowcaseDirector.Start<Director>();
    }

    private sealed class Director : Behaviour
    {
        protected override void Start() => StartRoutine(Play());

        private IEnumerator Play()
        {
            CPlayerPrefs.SetInt(PrefKeys.MAX_PASSED_LEVEL, Level);
            var done = new PlayerTaskDataModel
            {
                taskID = Bounty,
                taskVersion = 1,
                state = EPlayerTaskState.Done,
                taskType = ETaskType.Bounty,
                conditionProgress = new Dictionary<int, int> { [32] = 1 },
            };
            CPlayerPrefs.SetString(PrefKeys.PLAYER_TASK_DATA_MODELS, FileUtils.ParseToJson(new List<PlayerTaskDataModel> { done }));
            GameHost.Require().Scenes.LoadSceneAsync(GameBoot.FirstScene);
            yield return new WaitUntil(() => ScenesController.Instance.Alive() && ScenesController.Instance!.GetSceneController() is HomeController
                && !ScenesController.Instance.IsSceneLoading);
            yield return new WaitForSecondsRealtime(0.2f);
            DialogController.ShowDialog(DialogType.LevelFinishTargetDialog,
                new LevelFinishTargetDialogContext(Level, Level - 1, KillScore, 0, null, Bounty, false) { playOpenSound = false }, false, DialogShowOption.kStack);
        }
    }
}
