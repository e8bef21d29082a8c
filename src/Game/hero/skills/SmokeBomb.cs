using System.Collections;
using Engine;
using Engine.Particles;
using Engine.Physics;
using Game.Core.Data;
using Game.Map.Characters;
using Game.Monsters;
using Game.Shell.Audio;
using Quellin;

namespace Game.Hero.Skills;

/// <summary>
/// A smoke cloud a knife kill leaves: monsters inside it notice nothing and the hero inside counts as hidden in
/// grass, until they leave or the cloud clears after the row's duration.
/// </summary>
public sealed class SmokeBomb : Mono
{
    public const int id = 1002;

    public ParticleSystem? smoke;
    public PlayerSkillModel? skillModel;

    /// <summary>The cloud's art, sized to the ground it covers.</summary>
    public Transform? look;

    // Who the cloud has blinded or hidden, so its clearing gives them back their sight and their cover.
    private readonly HashSet<Monster> blinded = new();
    private Player? hidden;

    protected override void Start()
    {
        skillModel = GameModelManager.Instance.GetSkillByID(id);
        // The cloud covers the row's range; the template's own size stands when the row gives none.
        if (skillModel is { range: > 0f } && GetComponent<CircleCollider2D>() is { } cloud)
        {
            cloud.Radius = skillModel.range;
            if (look is not null)
                look.LocalScale = new System.Numerics.Vector3(skillModel.range / SkillItemTemplates.SmokeRadius);
        }
        AudioController.Instance?.PlaySound(SoundConstant.Common_Smoke_Shell, 1f);
        smoke?.Play();
        StartRoutine(ClearAfter(skillModel?.duration ?? 0f));
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (MapContact.MonsterOf(other) is Monster monster)
        {
            monster.CanSee = false;
            blinded.Add(monster);
        }
        else if (MapContact.Hero(other) is Player hero)
        {
            hero.HiddenGrass = true;
            hidden = hero;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (MapContact.MonsterOf(other) is Monster monster && blinded.Remove(monster))
            monster.CanSee = true;
        else if (MapContact.Hero(other) is Player hero && hero == hidden)
            Reveal();
    }

    protected override void OnDestroy()
    {
        foreach (var monster in blinded)
        {
            if (monster.Alive())
                monster.CanSee = true;
        }
        blinded.Clear();
        Reveal();
    }

    private void Reveal()
    {
        if (hidden.Alive())
            hidden!.HiddenGrass = false;
        hidden = null;
    }

    private IEnumerator ClearAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        Destroy(GameObject);
    }
}
