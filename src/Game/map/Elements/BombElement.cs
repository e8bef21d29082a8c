using Engine;
using Game.Map.Characters;
using Game.Shell.Audio;

namespace Game.Map.Elements;

/// <summary>A bomb the hero can aim at: only the hero's hits count, and its death blows up every monster in its range.</summary>
public class BombElement : Element
{
    /// <summary>A blast this strong kills any ordinary monster.</summary>
    public const float BlastDamage = 2000f;

    public const string BlastSound = "Common_Bomb";

    public float damageRange = 10f;
    public ElementAffectRange? _affectRange;

    public override void OnElementEnable() => Room.Current?.RegElement(this);

    protected override void OnElementStart()
    {
        base.OnElementStart();
        _affectRange?.SetAffectRange(damageRange);
    }

    public override void GetDamage(SIDE attacker, DamageInfo info)
    {
        if (attacker == SIDE.PLAYER)
            base.GetDamage(attacker, info);
    }

    public override void Die(bool notify)
    {
        base.Die(notify);
        Explode();
    }

    /// <summary>Every listed monster takes the blast; one listed twice takes it twice.</summary>
    public void Explode()
    {
        AudioController.Instance?.PlaySound(BlastSound);
        if (_affectRange is null)
            return;
        var blast = DamageInfo.Plain(GameObject, BlastDamage);
        foreach (var target in _affectRange.GetTargetList().ToArray())
        {
            if (target.Alive() && target.GetComponent<MonsterBase>() is { } monster)
                monster.GetDamage(SIDE.ELEMENT, blast);
        }
    }
}
