using Game.Hero;

namespace Game.Level;

/// <summary>A heart on the map: three hearts of health, once until it is readied again.</summary>
public sealed class HeartItem : SlowMotionPickup
{
    public const int Hearts = 3;

    /// <summary>Ready to be taken again.</summary>
    public override void Init()
    {
        isTrigger = false;
        image?.SetActive(true);
    }

    protected override void Reward(Player hero)
    {
        hero.GetHeart(Hearts);
        GameHUD.Instance?.ChangeHp();
    }
}
