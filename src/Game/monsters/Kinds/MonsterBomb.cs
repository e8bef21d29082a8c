using Engine;
using Engine.Particles;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Map.Characters;
using Game.Shell.Audio;
using Timer = Game.Core.Framework.Timer;

namespace Game.Monsters.Kinds;

/// <summary>
/// A walking bomb: it dies like any monster, and also when the hero stands still right beside it unseen; dead,
/// it freezes and flashes for a second, then explodes, hurting the hero if still near. A hero who can defuse
/// gets its coins without the bang.
/// </summary>
public class MonsterBomb : Monster
{
    public const float ContactDistance = 0.6f, BlastRadius = 1.5f;
    public const int VibrateMilliseconds = 20;
    public const float FlashStep = 0.1f, ExplodeAt = 1f, BlastAt = 1.1f, DropAt = 1.2f, DefusedDropAt = 0.2f;
    public const string BlastSound = "Common_Bomb";

    public static readonly Color Flash = Color.FromHex("#ff4a3d");

    /// <summary>The explosion.</summary>
    public ParticleSystem? bomb;

    private readonly List<SpriteRenderer> parts = new();
    private bool flashing;
    private float flashClock;

    /// <summary>Sets the bomb off when the hero stands still within reach, neither camouflaged nor invisible.</summary>
    public void CheckPlayer()
    {
        if (IMonsterRoom.Current?.player is not { } hero || hero.GetMoving() || hero.isInCamouflage || IMonsterRoom.Current?.skills?.GetInvisible() == true)
            return;
        if ((hero.Transform.Position - trans.Position).XY().Length() >= ContactDistance || isDie)
            return;
        GetDamage(SIDE.PLAYER, new DamageInfo { source = GetTarget()?.GameObject, damage = monsterData.maxHP });
        if (GameOptions.Instance.IsVibrateOn)
            Reg.PlatformAPI.Vibrate(VibrateMilliseconds);
    }

    /// <summary>The bomb's death: frozen and silent at once, telling its neighbours before the level; then the bang, or the defused drop.</summary>
    public override void Die(bool count)
    {
        if (isDie)
            return;
        StopLiving();
        if (myAnimator is not null)
            myAnimator.Enabled = false;
        DieNoticeMonster();
        if (count)
            IMonsterRoom.Current?.OnMonsterDie(this);
        AStar_Stop();
        StopAllRoutines();
        if (IMonsterRoom.Current?.skills?.GetDefuseBomb() == true)
        {
            Timer.Schedule(DefusedDropAt, DropAndFade, this);
            return;
        }
        flashing = true;
        monsterModel?.GetComponentsInChildren(parts);
        Timer.Schedule(ExplodeAt, () =>
        {
            bomb?.Play();
            AudioController.Instance?.PlaySound(BlastSound, 1f);
        }, this);
        Timer.Schedule(BlastAt, Blast, this);
        Timer.Schedule(DropAt, DropAndFade, this);
    }

    protected override void Update()
    {
        base.Update();
        CheckPlayer();
        if (!flashing)
            return;
        flashClock += Time.DeltaTime;
        var red = (int)(flashClock / FlashStep) % 2 == 0;
        foreach (var part in parts)
            part.Color = red ? Flash : Color.White;
    }


    private void Blast()
    {
        var target = GetTarget();
        if (target.Alive() && !target!.isDead && (target.Transform.Position - trans.Position).XY().Length() < BlastRadius)
            target.GetDamage(SIDE.ELEMENT, new DamageInfo { source = GameObject, damage = monsterData.atk });
    }

    private void DropAndFade()
    {
        DropReward();
        PlayDieEffect();
    }
}
