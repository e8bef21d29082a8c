using System.Collections;
using Engine;
using Game.Core.Framework.Storage;
using Game.Hero;
using Game.Hero.Dialogs;
using Game.Level;
using Game.Map.Characters;
using Game.Shell;
using Game.Shell.Dialogs;
using Game.Shell.Scenes;
using Game.Shell.Startup;

namespace Desktop.Showcases;

/// <summary>
/// Levels one after another in one game, started as the program starts for a player who has seen the story:
/// level 1 straight from the start, levels 2 to 4 opened in turn by the win flow, each won by striking its
/// monsters down, then level 5, whose room is taller than theirs, where the hero walks its route to the letter
/// in the top row.
/// </summary>
internal sealed class SessionShowcase : IShowcase
{
    public const int LastLevel = 5;

    public string Name => "session";

    public void Build(Scene scene)
    {
        CPlayerPrefs.SetInt(PrefKeys.MAX_PASSED_LEVEL, 0);
        CPlayerPrefs.SetInt(GameManager.FirstOpenKey, Math.Max(1, CPlayerPrefs.GetInt(GameManager.FirstOpenKey, 0)));
        ShowcaseDirector.Start<Director>();
        GameHost.Require().Scenes.LoadSceneAsync(GameBoot.FirstScene);
    }

    /// <summary>Stands in for the player between the levels: declines the skill offers, wins levels 1 to 4 and sends the hero of level 5 to its letter.</summary>
    private sealed class Director : Behaviour
    {
        protected override void Start() => StartRoutine(Play());

        private IEnumerator Play()
        {
            RoomManager? last = null;
            for (var level = 1; level <= LastLevel; level++)
            {
                // The won level's room stays up under its banner until the next level's replaces it.
                while (RoomManager.Instance is not { GameStart: true, player: not null } room || room == last || ScenesController.Instance?.IsSceneLoading != false)
                    yield return null;
                last = RoomManager.Instance;
                yield return new WaitForSecondsRealtime(0.5f);
                while (DialogController.IsHasDialogShowing())
                {
                    if (DialogController.Dialogs.OfType<SelectRewardDialog>().FirstOrDefault() is { triggerMask.ActiveSelf: false } offer)
                        offer.OnNoThanksClick();
                    yield return null;
                }
                var hero = last.player!;
                if (level < LastLevel)
                {
                    foreach (var monster in last.monsters.ToList())
                        monster.GetDamage(SIDE.PLAYER, DamageInfo.Plain(hero.GameObject, monster.MonsterData.maxHP));
                    continue;
                }
                if (last.letterItems.FirstOrDefault() is { } letter)
                {
                    hero.God = true;
                    hero.SetTarget(WalkableCell.Of(hero.roomGenerator, letter.Transform.Position.XY()));
                    hero.SearchPath(true);
                    hero.enableMove = true;
                }
            }
            Destroy(GameObject);
        }
    }
}
