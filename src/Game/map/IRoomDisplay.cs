using Engine;
using Engine.Particles;
using Engine.UI;

namespace Game.Map;

/// <summary>The level's heads-up display as the room's pieces, the monsters and the hero tell it things.</summary>
public interface IRoomDisplay
{
    /// <summary>Collected coins are counted up on the display over this many seconds.</summary>
    const float CoinCountSeconds = 0.3f;

    /// <summary>The level is over, won or lost.</summary>
    bool isGameOver { get; }

    /// <summary>The centre of the display, where effects over the room are parented.</summary>
    Transform? UICenter { get; }

    /// <summary>The dark mask over the room that a camouflage fades.</summary>
    Image? darkMaskImg { get; }

    /// <summary>The glow of the hero's special power.</summary>
    ParticleSystem? fireParticle { get; }

    /// <summary>The hero's health changed.</summary>
    void ChangeHp();

    /// <summary>Coins counted up on the display over the seconds.</summary>
    void ChangeCoin(int amount, float duration);

    void AddSkillTip(string text);

    /// <summary>The hero went into hiding.</summary>
    void PlayerInsideAnim();

    /// <summary>The hero came out of hiding.</summary>
    void PlayerOutsideAnim();

    /// <summary>A searchlight found the hero.</summary>
    void FindPlayerAnim();
}
