using Engine;
using Engine.Particles;
using Engine.Physics;
using Game.Core.Data;
using Game.Map.Characters;
using Game.Monsters;
using Game.Shell.Audio;
using Quellin;
using Timer = Game.Core.Framework.Timer;

namespace Game.Hero.Skills;

/// <summary>
/// A bomb a knife kill leaves on the floor: the first monster to touch it sets it off, and every monster of the
/// level within its range takes its own maximum health as damage.
/// </summary>
public sealed class PlayerBomb : Mono
{
    public const int id = 1003;
    public const float GoneAfter = 1f;

    public ParticleSystem? bombParticle;
    public CircleCollider2D? myCollider;
    public SpriteRenderer? bomb;
    public PlayerSkillModel? skillModel;

    /// <summary>The faint ring on the floor that shows how far the blast reaches.</summary>
    public Transform? reach;

    protected override void Start()
    {
        skillModel = GameModelManager.Instance.GetSkillByID(id);
        if (reach is not null && skillModel is { range: > 0f })
            reach.LocalScale = new System.Numerics.Vector3(skillModel.range / SkillItemTemplates.BlastArtRadius);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (myCollider is not { Enabled: true } || MapContact.MonsterOf(other) is null)
            return;
        AudioController.Instance?.PlaySound(SoundConstant.Common_Bomb, 1f);
        bombParticle?.Play();
        myCollider.Enabled = false;
        bomb?.GameObject.SetActive(false);
        reach?.GameObject.SetActive(false);
        var range = skillModel?.range ?? 0f;
        // A snapshot, each monster once: the blast's kills leave the level's list while it is gone through.
        foreach (var monster in IHeroRoom.Current?.monsters.Distinct().ToArray() ?? Array.Empty<Monster>())
        {
            if (System.Numerics.Vector3.Distance(trans.Position, monster.Transform.Position) < range)
                monster.GetDamage(SIDE.ELEMENT, new DamageInfo { damage = monster.MonsterData.maxHP, type = DamageType.Normal });
        }
        Timer.Schedule(GoneAfter, () => Destroy(GameObject), this);
    }
}
