using System.Collections;
using Engine;
using Game.Core.Data;
using Game.Meta.Home;
using Game.Meta.Tabs;
using Game.Meta.Talents;
using Game.Shell.Dialogs;

namespace Desktop.Showcases;

/// <summary>
/// The talent screen over the home screen with a few talents learnt: a bubble opens, then one purchase
/// plays its draw and the result opens. The purchase is real, so run it on a data folder of its own.
/// </summary>
internal sealed class TalentsShowcase : IShowcase
{
    private static readonly (int Id, int Level)[] Learnt =
    {
        (Ids.Talent_MoveSpeed, 3), (Ids.Talent_MaxHp, 5), (Ids.Talent_Greedy, 2),
    };

    /// <summary>A fixed draw, so every run shows the same result: the slippery talent's first level.</summary>
    private const int DrawnRandom = 21;

    public string Name => "talents";

    public void Build(Scene scene)
    {
        HomeScene.Build(scene);
        new GameObject("director").AddComponent<Director>();
    }

    private sealed class Director : Behaviour
    {
        protected override void Start() => StartRoutine(Play());

        private static IEnumerator Play()
        {
            var store = TalentManager.Instance;
            store.randomSource = static () => DrawnRandom;
            foreach (var (id, level) in Learnt)
                store.Talents[id] = Math.Max(store.Talents.GetValueOrDefault(id), level);
            yield return new WaitForSecondsRealtime(0.4f);
            BottomBar.SetCurrentIndex(BottomBar.TalentItem);
            DialogController.ShowDialog(DialogType.TalentShowView, new TalentShowContext(false), true, DialogShowOption.kStack);
            if (DialogController.Dialogs.Count == 0 || DialogController.Dialogs[^1] is not TalentShowView view)
                yield break;
            yield return new WaitForSecondsRealtime(0.5f);
            view.talentItems[1].ShowTalentBubble();
            yield return new WaitForSecondsRealtime(0.7f);
            view.AddBuyTalentListener();
        }
    }
}
