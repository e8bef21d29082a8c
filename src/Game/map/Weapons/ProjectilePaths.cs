namespace Game.Map.Weapons;

/// <summary>The template paths of the projectiles the monsters' guns load; the projectiles themselves are drawn with the hero's weapons.</summary>
public static class ProjectilePaths
{
    public const string ArrowPath = "FlyItem/Arrow";
    public const string BouncingArrowPath = "FlyItem/BouncingArrow";
    public const string PoisonBoltPath = "FlyItem/PoisonBolt";
    public const string FlaskPath = "FlyItem/Flask";
    public const string BallPath = "FlyItem/Ball";
    public const string OrbPath = "FlyItem/Orb";
    public const string SabrePath = "FlyItem/Sabre";
    public const string LobOrbPath = "FlyItem/LobOrb";
    public const string BitePath = "FlyItem/Bite";
}
