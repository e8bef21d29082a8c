using System.Collections;
using Engine;
using Game.Core.Framework.Files;
using Game.Core.Framework.Storage;
using Game.Meta.Bounty;
using Game.Meta.Home;
using Game.Meta.Tabs;
using Game.Shell;
using Game.Shell.Art;
using Game.Shell.Scenes;
using Vesk.TaskSystem;

namespace Desktop.Showcases;

/// <summary>
/// The real game started for a player in chapter 2 who took the first two bounties and has just knifed the
/// third: the bounty page opens over the home screen, the done card takes its reward under a falling stamp
/// and the next mission opens.
/// </summary>
internal sealed class BountyShowcase : IShowcase
{
    private static readonly (int Id, EPlayerTaskState State)[] Taken =
    {
        (7, EPlayerTaskState.Collect), (8, EPlayerTaskState.Collect), (9, EPlayerTaskState.Done),
    };

    public string Name => "bounty";

    public void Build(Scene scene)
    {
        ShowcaseDirector.Start<Director>();
    }

    private sealed class Director : Behaviour
    {
        protected override void Start() => StartRoutine(Play());

        private IEnumerator Play()
        {
            CPlayerPrefs.SetInt(PrefKeys.MAX_PASSED_LEVEL, 56);
            var tasks = Taken.Select(t => new PlayerTaskDataModel
            {
                taskID = t.Id,
                taskVersion = 1,
                state = t.State,
                taskType = ETaskType.Bounty,
                conditionProgress = new Dictionary<int, int> { [32] = t.State == EPlayerTaskState.Undone ? 0 : 1 },
            }).ToList();
            CPlayerPrefs.SetString(PrefKeys.PLAYER_TASK_DATA_MODELS, FileUtils.ParseToJson(tasks));
            GameHost.Require().Scenes.LoadSceneAsync(GameBoot.FirstScene);
            yield return new WaitUntil(() => ScenesController.Instance.Alive() && ScenesController.Instance!.GetSceneController() is HomeController
                && !ScenesController.Instance.IsSceneLoading);
            yield return new WaitForSecondsRealtime(0.2f);
            BottomBar.SetCurrentIndex(BottomBar.BountyItem);
            BountyDialog.ShowDialog(new BountyDialogContext { playOpenSound = false });
        }
    }
}
