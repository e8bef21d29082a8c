using Engine.Particles;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Hero;

namespace Game.Level;

/// <summary>The level's display as the hero uses it: the game-over flag, the health it keeps for the next level, the entry and exit effects and the combo gauge's fire.</summary>
public partial class GameHUD : MonoSingleton<GameHUD>
{
    /// <summary>True once the level is won or lost.</summary>
    public bool isGameOver;

    /// <summary>The combo gauge's fire effect.</summary>
    public ParticleSystem? fireParticle;

    /// <summary>Refreshes the hero's health bar and keeps its current health for the next level.</summary>
    public void ChangeHp()
    {
        if (RoomManager.Instance?.player is { } hero)
            CPlayerPrefs.SetFloat(PrefKeys.CURRENT_REMAINING_HP, hero.PlayerData[PropType.CurHp]);
    }

    /// <summary>The hero's entry effect; the display draws it.</summary>
    public void PlayerInsideAnim()
    {
    }

    /// <summary>The hero's exit effect; the display draws it.</summary>
    public void PlayerOutsideAnim()
    {
    }
}
