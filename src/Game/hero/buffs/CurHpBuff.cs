using Game.Core.Framework;
using Game.Map.Characters;
using Game.Shell.Scenes;
using Model;

namespace Game.Hero.Buffs;

/// <summary>Buff 2001: heals the hero at once by a share of the run's base maximum health.</summary>
public sealed class CurHpBuff : IBuff
{
    public const int id = 2001;

    public CharacterBase? target;

    public void UseBuff(BuffModel model, CharacterBase target)
    {
        if (model.id != id || !SceneHelper.IsScene(SceneNames.Room) || target is not Player hero || IHeroRoom.Current?.Hub is not { } hub)
            return;
        this.target = hero;
        hero.Cure(model.args?.GetValueOrDefault(BuffArgs.AddCurHp) * hub.playerDataBase[PropType.MaxHp] ?? 0f);
    }
}
