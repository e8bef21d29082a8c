using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Particles;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Map.Pool;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Game.Shell.Scenes;
using Game.Shell.Transitions;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>
/// A fuller level-clear screen: the level won, then its rewards pop in, the chest with a count when there are
/// several, the caption and last the continue button, which goes home (or on to the next level) with the
/// rewards and what the run carried. Nothing in the game opens it yet.
/// </summary>
public sealed class LevelClearDialog : LevelEndDialog<LevelClearDialogContext>
{
    public const float WinFadeSeconds = 0.1f;
    public const float RewardDelay = 1.8f;
    public const float RewardFadeSeconds = 0.2f;
    public const float RewardStartScale = 0.75f;
    public const float RewardScaleSeconds = 0.42f;
    public const float ChestLag = 0.1f;
    public const float CaptionDelay = 0.4f;
    public const float FadeInSeconds = 0.5f;

    public CanvasGroup? winGroup;
    public CanvasGroup? rewardGroup;
    public CanvasGroup? chestCanvasGroup;
    public CanvasGroup? continueGroup;

    /// <summary>The chest count's badge, shown from two chests on.</summary>
    public GameObject? chestBadge;
    public Animator? winAnimator;
    public List<ParticleSystem> particleSystems = new();

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        BeginOpening();
        var c = selfContext ?? new LevelClearDialogContext(GameData.CurrentLevel, GameData.MaxPassedLevel, 0, 0, null, false);
        if (levelText is not null)
            levelText.Value = LocalizedText.Format(LocalizedConstant.other_level, c.LevelOrder);
        c.AddCoins = Consolation(c.AddCoins, c.AddDiamonds);
        ShowRewards(c.AddCoins, c.AddDiamonds, new List<int>());
        ShowFirstChest(c.BoxIds);
        var hud = GameHUD.Instance;
        addCoins = c.AddCoins + (hud?.AddCoins ?? 0);
        addGems = c.AddDiamonds + (hud?.AddDiamonds ?? 0);
        foreach (var group in new[] { winGroup, rewardGroup, chestCanvasGroup, continueGroup })
        {
            if (group is not null)
                group.Alpha = 0f;
        }
        continueGroup?.GameObject.SetActive(false);
    }

    /// <summary>The screen's timeline: the win, then the rewards, the chest, the caption and last continue.</summary>
    public override Sequence? GetShowAnimation(bool showStyle)
    {
        var sequence = OpeningSequence().AppendCallback(() =>
        {
            if (winAnimator is not null)
                winAnimator.Enabled = true;
        });
        if (winGroup is not null)
            sequence.Append(winGroup.FadeTo(1f, WinFadeSeconds));
        sequence.AppendInterval(RewardDelay);
        PopIn(sequence, rewardGroup, 0f);
        PopIn(sequence, chestCanvasGroup, ChestLag);
        sequence.AppendInterval(CaptionDelay);
        if (rewardText is not null)
            sequence.Append(rewardText.FadeTo(1f, FadeInSeconds));
        sequence.AppendCallback(() => continueGroup?.GameObject.SetActive(true));
        if (continueGroup is not null)
            sequence.Append(continueGroup.FadeTo(1f, FadeInSeconds));
        return sequence.AppendCallback(() =>
        {
            SetInteractable(continueBtn, true);
            skipBtn?.GameObject.SetActive(false);
            SetAnimSpeed(1f);
        });
    }

    /// <summary>With the next flag the run goes on: its data ends, the room goes back to the pool and the next level loads carrying the sums.</summary>
    protected override void Leave(int coins, int gems, bool openBoxImmediate)
    {
        if (selfContext is not { IsNext: true })
        {
            base.Leave(coins, gems, openBoxImmediate);
            return;
        }
        DataCenter.Instence?.ToHall();
        TerrainCacheManager.Ensure().ResetTerrainDict(() => SceneHelper.GoScene(new GameContext(coins, gems, null, SceneHelper.Scene_Game), withTransition: true, TransitionType.Flash));
    }

    /// <summary>Skipping speeds the tweens, the win animation and the screen's particles alike.</summary>
    protected override void SetAnimSpeed(float speed)
    {
        base.SetAnimSpeed(speed);
        if (winAnimator is not null)
            winAnimator.Speed = speed;
        foreach (var system in particleSystems)
        {
            if (system.Alive())
                system.SimulationSpeed = speed;
        }
    }

    // A group fades in and grows from three quarters of its size, a moment after the one before when asked.
    private static void PopIn(Sequence sequence, CanvasGroup? group, float lag)
    {
        if (group is null)
            return;
        var t = group.Transform;
        t.LocalScale = new Vector3(RewardStartScale, RewardStartScale, 1f);
        sequence.Insert(sequence.Duration + lag, group.FadeTo(1f, RewardFadeSeconds).SetEase(Ease.OutSine));
        sequence.Insert(sequence.Duration - RewardFadeSeconds, t.ScaleTo(1f, RewardScaleSeconds).SetEase(Ease.OutBack));
    }

    // The first chest's picture; its count shows from two chests on.
    private void ShowFirstChest(List<int> boxIds)
    {
        chestGroup?.GameObject.SetActive(boxIds.Count > 0);
        chestBadge?.SetActive(boxIds.Count >= 2);
        if (boxIds.Count == 0)
            return;
        var box = GameModelManager.Instance.GetBoxByID(boxIds[0]);
        if (chestImg is not null && !string.IsNullOrEmpty(box?.icon) && TableIcons.Find(box.icon) is { } picture)
            chestImg.Sprite = picture;
        if (chestText is not null)
            chestText.Value = boxIds.Count.ToString(CultureInfo.InvariantCulture);
    }
}
