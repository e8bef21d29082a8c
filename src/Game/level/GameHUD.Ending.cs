using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Map.Pool;
using Game.Monsters;
using Game.Monsters.Activation;
using Game.Shell.Dialogs;
using Game.Shell.Scenes;
using Game.Shell.Transitions;
using Event = Quellin.Event;

using Timer = Game.Core.Framework.Timer;

namespace Game.Level;

/// <summary>How a level ends: the win settles the kill score and goes on, a death stops the monsters and offers a revive or the failed screen.</summary>
public partial class GameHUD
{
    public const float SettleDelay = 1.2f;
    public const float DeathConfirmDelay = 0.3f;
    public const float LoseResultDelay = 2f;
    public const int PassLevelTaskFlag = 16;
    public const int LastLevelWithoutRevive = 5;
    public const int FirstLevelPlayCountBonus = 2;
    public const string LevelFinishEvent = "level_finish";
    public const string LevelFailEvent = "level_fail";
    public const string LevelUpEvent = "level_up";
    public const string LevelUpAdCountEvent = "level_up_ad_cnt";

    /// <summary>The coins the level's kills are worth, taken when the goal was met or the hero died.</summary>
    public int killScore;

    /// <summary>The diamonds collected, taken when the goal was met.</summary>
    public int collectedDiamonds;

    private bool goingOn;

    /// <summary>The kill score now: the coins every killed monster is worth.</summary>
    public static int KillScore() => RoomManager.Instance?.killedMonsters.Sum(m => m.MonsterData.Score) ?? 0;

    /// <summary>Wins the level once: the score is taken (a replayed level ending in 5 pays a tenth) and settled a moment later.</summary>
    public void WinGame()
    {
        if (isGameOver)
            return;
        killScore = KillScore();
        collectedDiamonds = RoomManager.Instance?.GetCollectDiamondItemsCount() ?? 0;
        if (GameData.CurrentLevel % 10 == 5 && GameData.CurrentLevel <= GameData.MaxPassedLevel)
            killScore = killScore < 10 ? 1 : killScore / 10;
        isGameOver = true;
        Timer.Schedule(SettleDelay, SettleWin, this);
        if (IPlayReports.Current is { } reports)
        {
            reports.ReportLevelEvent(LevelFinishEvent, GameData.CurrentLevel);
            reports.OnLevelFinish(GameData.CurrentLevel);
            reports.TryToRecordAllLevelClear();
        }
    }

    /// <summary>
    /// Records the pass and the tasks it counts and ends the run's data, in one save; then a bounty level shows its
    /// finish screen, any other the level-clear banner, after which the next level loads.
    /// </summary>
    public void SettleWin()
    {
        var (level, passed) = (GameData.CurrentLevel, GameData.MaxPassedLevel);
        using (new SaveBatch())
            RecordWin();
        if (RoomManager.Instance is { hasBountyTarget: true } registry)
            DialogController.ShowDialog(DialogType.LevelFinishTargetDialog,
                new LevelFinishTargetDialogContext(level, passed, killScore + AddCoins, collectedDiamonds + AddDiamonds, BoxIds, registry.bountyTaskId, false),
                false, DialogShowOption.kStack);
        else
            DialogController.ShowDialog(LevelClearAnimDialog.DialogId, new LevelClearAnimDialogContext(ResetTerrainForNextLevel), false, DialogShowOption.kStack);
    }

    /// <summary>Returns the room's pieces to the pool and, two frames later, goes on to the next level.</summary>
    public void ResetTerrainForNextLevel() => TerrainCacheManager.Ensure().ResetTerrainDict(GoNextLevel);

    /// <summary>Loads the next level once, carrying the run's coins, gems and chests.</summary>
    public void GoNextLevel()
    {
        if (goingOn)
            return;
        goingOn = true;
        var context = new GameContext(killScore + AddCoins, AddDiamonds + collectedDiamonds, null, SceneHelper.Scene_Game);
        context.BoxIds.AddRange(BoxIds);
        if (CollectBox.Instance.Alive())
            context.BoxIds.AddRange(CollectBox.Instance!.boxIds);
        SceneHelper.GoScene(context, withTransition: true, TransitionType.Flash);
        DataCenter.Instence?.ToHall();
    }

    /// <summary>The hero died: unless the level is already over, the death is confirmed a moment later.</summary>
    public void OnPlayerDie()
    {
        if (!isGameOver)
            Timer.Schedule(DeathConfirmDelay, ConfirmPlayerDeath, this);
    }

    /// <summary>The death stands unless the level was won meanwhile: the first ending settles, the second changes nothing.</summary>
    public void ConfirmPlayerDeath()
    {
        if (isGameOver)
            return;
        isGameOver = true;
        if (RoomManager.Instance is { } registry)
            registry.player = null;
        LoseGame();
    }

    /// <summary>The monsters stop; a moment later the revive is offered when the run allows one, else the failed screen.</summary>
    public void LoseGame()
    {
        var registry = RoomManager.Instance;
        if (registry is not null)
        {
            foreach (var monster in registry.monsters)
            {
                if (monster.Alive() && monster.tree is not null)
                    monster.tree.Enabled = false;
            }
        }
        killScore = KillScore();
        var revive = CanRevive(registry?.killedMonsters.Count ?? 0, GameData.CurrentLevel, GameData.WinCount, GameData.ReviveCount);
        IPlayReports.Current?.ReportLevelEvent(LevelFailEvent, GameData.CurrentLevel);
        Timer.Schedule(LoseResultDelay, () => ShowLoseResult(revive), this);
    }

    /// <summary>
    /// A revive needs a kill on a level above 5; a run of fewer than three wins allows one in all, a longer
    /// run two (<see cref="GameData.ReviveCount"/> starts at 1 and each revive takes one).
    /// </summary>
    public static bool CanRevive(int killed, int level, int winCount, int reviveCount)
    {
        if (killed < 1 || level <= LastLevelWithoutRevive)
            return false;
        return winCount >= 3 ? reviveCount >= 0 : reviveCount > 0;
    }

    public void ShowLoseResult(bool revive)
    {
        if (revive)
            DialogController.ShowDialog(CountDownDialog.DialogId, new CountDownDialogContext(killScore) { revive = ReviveHero, cancelAction = ShowLevelFinishDialog }, false, DialogShowOption.kStack);
        else
        {
            ShowLevelFinishDialog();
            IPlayReports.Current?.RecordLevelFail(LevelFailEvent, GameData.CurrentLevel, MathF.Round(successProgress * 100f), killScore,
                RoomManager.Instance?.GetCollectDiamondItemsCount() ?? 0);
            IPlayReports.Current?.RecordCurLevelFailCount();
        }
    }

    /// <summary>The failed screen, with only what the run carried into the level.</summary>
    public void ShowLevelFinishDialog() =>
        DialogController.ShowDialog(LevelFinishDialog.DialogId,
            new LevelFinishDialogContext(GameData.CurrentLevel, GameData.MaxPassedLevel, AddCoins, AddDiamonds, new List<int>(BoxIds), false),
            false, DialogShowOption.kStack);

    /// <summary>Spends a revive and asks the hero to come back.</summary>
    public void ReviveHero()
    {
        GameData.ReviveCount--;
        Event.Post((int)GameEventIDs.PLAYER_RESPAWN);
    }

    /// <summary>The hero is back: the level runs again, the health shows full and the monsters that were awake wake calm.</summary>
    public void OnPlayerRespawnView()
    {
        isGameOver = false;
        ChangeHp();
        if (hpBar is not null)
            hpBar.RawValue = 1f;
        if (hpBarImage is not null)
            hpBarImage.Color = hpSprites[0];
        if (Hero is { } hero)
            SetHpText(hero.PlayerData);
        GameCamera.current?.CancelMaskTarget();
        var waiting = LazyLoadManager.Active?.BehaviorMonsterList;
        foreach (var monster in RoomManager.Instance?.monsters.ToArray() ?? Array.Empty<Monster>())
        {
            if (!monster.Alive() || (waiting?.Contains(monster) ?? false))
                continue;
            monster.ResetAlertState();
            monster.OpenBehaviorTree();
        }
    }

    private void RecordWin()
    {
        if (Hero is not null)
            ILevelProgression.Current?.TriggerTask(PassLevelTaskFlag, null);
        var level = GameData.CurrentLevel;
        if (IPlayReports.Current is { } reports)
        {
            reports.RecordLevelUp(LevelUpEvent, level, killScore, collectedDiamonds);
            reports.RecordLevelUpAndADCount(LevelUpAdCountEvent, level, reports.GetCurLevelVideoAdCnt());
            reports.ClearCurLevelVideoAdCnt();
            reports.ClearCurLevelLowestHp();
            reports.ClearLevelVarCountForAnalytics();
        }
        GameData.PassLevel(RoomManager.Instance?.isRewardLevel ?? false);
        if (level == 1)
        {
            CPlayerPrefs.SetInt(PrefKeys.PLAY_GAME_COUNT, CPlayerPrefs.GetInt(PrefKeys.PLAY_GAME_COUNT, 0) + FirstLevelPlayCountBonus);
            CPlayerPrefs.Save();
        }
        DataCenter.Instence?.ToHall();
    }
}
