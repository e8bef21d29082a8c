using Engine;
using Game.Core.Framework;
using Game.Level;
using Quellin;

namespace Game.Hero;

/// <summary>The pickups' effects on the hero: a heart's healing and the shoes' speed.</summary>
public partial class Player
{
    /// <summary>Heals by the hero's heart share of its base health per heart and shows what was restored.</summary>
    public void GetHeart(int count)
    {
        var baseMax = DataCenter.Instence?.playerDataBase[PropType.MaxHp] ?? PlayerData[PropType.MaxHp];
        var before = hp;
        Cure((int)(PlayerData[PropType.HeartRecover] * baseMax * count));
        Event<int, GameObject>.Post((int)GameEventIDs.ADD_HP_LABLE, hp - before, GameObject);
    }

    /// <summary>Runs faster by the amount, on top of the move speed the role and talents give.</summary>
    public void AddMoveSpeed(float amount) =>
        MoveSpeed = (DataCenter.Instence?.playerDataBase[PropType.MoveSpeed] ?? MoveSpeed) + amount * 3.5f;
}
