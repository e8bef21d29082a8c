using Game.Core.Data;
using Game.Core.Framework;
using Game.Level;
using Game.Map.Characters;
using Engine;
using Quellin;

namespace Game.Hero;

/// <summary>What the level flow asks of the hero: its data, its kill-power gauge and the pickups' effects.</summary>
public partial class Player
{
    public int RoleId { get; private set; }

    /// <summary>The hero's live stats, shared with the level's data hub.</summary>
    public PlayerData PlayerData { get; private set; } = new();

    public PlayerComboModel? ComboModel { get; private set; }

    /// <summary>The kill-power gauge the display draws.</summary>
    public float KillMonsterPower { get; private set; }

    public override int hp
    {
        get => PlayerData.hp;
        set => PlayerData[PropType.CurHp] = Math.Clamp(value, 0, PlayerData.maxHP);
    }

    public void Init(int roleId, PlayerData data, PlayerComboModel? combo)
    {
        RoleId = roleId;
        PlayerData = data;
        ComboModel = combo;
    }

    /// <summary>Heals by the hero's heart share of its base health per heart and shows what was restored.</summary>
    public void GetHeart(int count)
    {
        var baseMax = DataCenter.Instence?.playerDataBase[PropType.MaxHp] ?? PlayerData[PropType.MaxHp];
        var before = hp;
        hp += (int)(PlayerData[PropType.HeartRecover] * baseMax * count);
        GameHUD.Instance?.ChangeHp();
        Event<int, GameObject>.Post((int)GameEventIDs.ADD_HP_LABLE, hp - before, GameObject);
    }

    /// <summary>Runs faster by the amount, on top of the move speed stat.</summary>
    public void AddMoveSpeed(float amount) => PlayerData[PropType.MoveSpeed] = (DataCenter.Instence?.playerDataBase[PropType.MoveSpeed] ?? PlayerData[PropType.MoveSpeed]) + amount * 3.5f;
}
