using System.Collections;
using Engine;
using Game.Core.Data;
using Game.Hero;
using Game.Level;
using Game.Meta;
using Game.Shell.Art;
using Game.Shell.Scenes;
using Game.Shell.Transitions;
using Quellin;

namespace Desktop.Showcases;

/// <summary>
/// The tutorial: the first level's overlay with its pulsing dot on the standing guard and its message; a tap
/// walks the hero there and knifes it; then the hero is hurt, the injured hint stops the level, the view closes
/// in on the hero and the hint's callout opens beside it.
/// </summary>
internal sealed class GuideShowcase : IShowcase
{
    public string Name => "guide";

    public void Build(Scene scene)
    {
        if (!DontDestroyLoader.isLoaded)
            DontDestroyLoader.OnRuntimeMethodLoad();
        ShowcaseDirector.Start<Director>();
    }

    private sealed class Director : Behaviour
    {
        private const float HurtHealthShare = 0.6f;

        protected override void Start() => StartRoutine(Play());

        private IEnumerator Play()
        {
            yield return null;
            GameData.Init();
            GameData.CurrentLevel = 1;
            GuideManager.Init();
            SceneHelper.GoScene(new GameContext(null, "showcase:guide"), withTransition: false, TransitionType.Flash);
            while (GameHUD.Instance?.guide is null || RoomManager.Instance is not { GameStart: true, player: not null })
                yield return null;
            yield return new WaitForSeconds(3f);
            var guide = GameHUD.Instance.guide;
            guide.GuideClick();
            var hero = RoomManager.Instance!.player!;
            yield return new WaitForSeconds(0.5f);
            while (hero.Alive() && hero.GetMoving())
                yield return null;
            yield return new WaitForSeconds(1f);
            if (hero.Alive())
            {
                // The injured hint is for a hurt hero: health goes down past the share that calls it first.
                hero.hp = (int)(hero.PlayerData[PropType.MaxHp] * HurtHealthShare);
                GameHUD.Instance.ChangeHp();
                GuideManager.ShowGuide(Ids.Guide_Key_Injured, hero.Transform.Position);
            }
            Destroy(GameObject);
        }
    }
}
