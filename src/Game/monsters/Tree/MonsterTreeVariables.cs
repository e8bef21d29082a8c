namespace Game.Monsters.Tree;

/// <summary>The names of the tree variables that code outside a monster's tree reads or writes.</summary>
public static class MonsterTreeVariables
{
    /// <summary>The tree's own monster.</summary>
    public const string Owner = "owner";

    /// <summary>The point alarms send the monster to.</summary>
    public const string ChaseTargetPoint = "chaseTargetPoint";

    /// <summary>The lure pulling the monster.</summary>
    public const string Attract = "attract";

    /// <summary>Set when the monster is hit.</summary>
    public const string OnHurt = "onHurt";

    /// <summary>Set while the monster keeps after a hero it has found.</summary>
    public const string KeepFindPlayer = "keepFindPlayer";

    public const string LastActIsAttack = "lastActIsAttack";

    /// <summary>Set by a dog's bark on the monsters it speeds up.</summary>
    public const string CanAddSpeed = "canAddSpeed";

    /// <summary>Set when the monster heads back to its spawn.</summary>
    public const string BackToSpawn = "backToSpawn";
}
