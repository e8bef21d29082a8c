using Engine;
using Game.Core.Framework;
using Game.Hero.Presentation;
using Quellin;
using Timer = Game.Core.Framework.Timer;

namespace Game.Hero;

/// <summary>The pickups' effects on the hero: a heart's healing, the shoes' speed, and the speed and heal tools.</summary>
public partial class Player
{
    /// <summary>Heals by the hero's heart share of its base health per heart and shows what was restored.</summary>
    public void GetHeart(int count)
    {
        var baseMax = IHeroRoom.Current?.Hub?.playerDataBase[PropType.MaxHp] ?? PlayerData[PropType.MaxHp];
        var before = hp;
        Cure((int)(PlayerData[PropType.HeartRecover] * baseMax * count));
        Event<int, GameObject>.Post((int)GameEventIDs.ADD_HP_LABLE, hp - before, GameObject);
    }

    // The running speed boost's end; a new boost restarts it.
    private Routine? speedToolRoutine;

    /// <summary>A speed boost of the ratio for the seconds (the run shows its trail), with the shoes on the prop bar.</summary>
    public void AddMoveSpeedTool(float seconds, float ratio)
    {
        if (animator is not null)
            animator.addSpeedRatio = ratio;
        IsAddSpeedSkill = true;
        trail?.particleSystem?.Play();
        PropBar.Instance?.AddNewProp(PropBar.Shoes);
        StopRoutine(speedToolRoutine);
        speedToolRoutine = StartRoutine(Timer.DoTask(() =>
        {
            IsAddSpeedSkill = false;
            trail?.particleSystem?.Stop();
        }, seconds));
    }

    /// <summary>Heals by a whole amount and shows what was restored.</summary>
    public void GetHealth(int amount)
    {
        var before = hp;
        Cure(amount);
        Event<int, GameObject>.Post((int)GameEventIDs.ADD_HP_LABLE, hp - before, GameObject);
    }

    /// <summary>A speed pickup's amount becomes this many times as much running speed.</summary>
    public const float SpeedBonusScale = 3.5f;

    // What the shoes add to the walking speed for the rest of the level; a new level's hero starts without it.
    private float moveSpeedBonus;

    /// <summary>Runs faster by the amount, on top of the move speed the role and talents give, for the rest of the level.</summary>
    public void AddMoveSpeed(float amount)
    {
        moveSpeedBonus = amount * SpeedBonusScale;
        MoveSpeed = (IHeroRoom.Current?.Hub?.playerDataBase[PropType.MoveSpeed] ?? MoveSpeed) + moveSpeedBonus;
    }
}
