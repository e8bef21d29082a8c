using Engine;

namespace Game.Hero.Skills;

/// <summary>The kept service of the level skills: the run's offers and takings, and their effects on the hero.</summary>
public static partial class LevelSkillTemplates
{
    public const string ServicePath = "Services/LevelSkills";

    [Template(ServicePath)]
    public static GameObject BuildService()
    {
        var root = new GameObject("LevelSkills");
        root.AddComponent<LevelSkillManager>();
        root.AddComponent<PlayerSkill>();
        return root;
    }
}
