using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Hero;
using Game.Level;
using Game.Map.Characters;
using Game.Shell.Art;
using Game.Shell.Scenes;
using Game.Shell.Transitions;
using Quellin;

namespace Desktop.Showcases;

/// <summary>
/// A kill that brings an advert prop: in level 21 a weak hero's first takedown puts a heal two or three cells
/// from it, fading in; the hero walks onto it and, after a second's hold, its offer opens in its no-video form.
/// </summary>
internal sealed class KillPropShowcase : IShowcase
{
    public const int Level = 21;

    public string Name => "killprop";

    public void Build(Scene scene)
    {
        if (!DontDestroyLoader.isLoaded)
            DontDestroyLoader.OnRuntimeMethodLoad();
        ShowcaseDirector.Start<Director>();
    }

    private sealed class Director : Behaviour
    {
        protected override void Start() => StartRoutine(Play());

        private IEnumerator Play()
        {
            yield return null;
            GameData.Init();
            GameData.CurrentLevel = Level;
            GameData.MaxPassedLevel = Level - 1;
            GuideManager.Init();
            foreach (var row in GuideManager.Rows)
                GuideManager.SaveGuide(row.id);
            SceneHelper.GoScene(new GameContext(null, "showcase:killprop"), withTransition: false, TransitionType.Flash);
            while (RoomManager.Instance is not { GameStart: true, player: not null })
                yield return null;
            yield return new WaitForSeconds(1.5f);
            var room = RoomManager.Instance;
            var hero = room.player!;
            hero.PlayerData[PropType.CurHp] = hero.PlayerData[PropType.MaxHp] * 0.4f;
            hero.showAdPropTime = hero.showAdPropCD;
            var nearest = room.monsters.MinBy(m => Vector3.DistanceSquared(m.Transform.Position, hero.Transform.Position))!;
            nearest.GetDamage(SIDE.PLAYER, DamageInfo.Plain(hero.GameObject, nearest.MonsterData.maxHP));
            yield return new WaitForSeconds(2f);
            var heal = room.adProp!.Transform.Position;
            room.GameObject.AddComponent<ScriptedFinger>().Drags = new[] { new[] { hero.Transform.Position.XY(), heal.XY() } };
            Destroy(GameObject);
        }
    }
}
