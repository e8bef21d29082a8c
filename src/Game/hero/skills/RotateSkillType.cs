namespace Game.Hero.Skills;

/// <summary>The kinds of orbiting objects, each spread apart from the others of its kind.</summary>
public enum RotateSkillType
{
    Ball = 0,
    Shield = 1,
}
