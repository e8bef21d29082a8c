using Engine.Animation;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Map.Characters;
using Quellin;
using Event = Quellin.Event;
using Timer = Game.Core.Framework.Timer;

namespace Game.Hero.Presentation;

/// <summary>
/// Couples a character's animator to the character's own state machine: one state per <see cref="STATE"/>,
/// and a switch both fires the animator trigger of that name and switches the character's state, whose
/// enter, update and exit steps then run the state's behaviour. Every step does nothing here; a character's
/// own controller gives them their behaviour.
/// </summary>
public class AnimController : Mono
{
    /// <summary>The character states; each name is also an animator trigger.</summary>
    public enum STATE
    {
        Spawn = 0,
        Stand = 1,
        Run_Normal = 2,
        ColAndRun = 3,
        Attack = 4,
        Throw = 5,
        Jump = 6,
        Die = 7,
        Revive = 8,
    }

    /// <summary>The injured hint shows once health falls below this share of the maximum.</summary>
    public const float InjuredShare = 0.8f;

    public const float InjuredGuideDelay = 3f;

    public const string InjuredBool = "Injured";

    /// <summary>The trigger names by state, made once so a switch allocates no text.</summary>
    public static readonly string[] TriggerNames = Enum.GetNames<STATE>();

    public Animator? animator;
    public CharacterBase? character;
    protected bool mPause;
    public STATE curSTATE;
    protected Engine.Routine? guideRoutine;

    /// <summary>While set, switches are ignored and the current state's update does not run.</summary>
    public bool Pause
    {
        get => mPause;
        set
        {
            character?.PauseState(value);
            mPause = value;
        }
    }

    /// <summary>Takes the owner and registers every state but <see cref="STATE.Jump"/> with its state machine.</summary>
    public virtual void Init(CharacterBase owner)
    {
        character = owner;
        owner.AddState(STATE.Spawn, SpawnEnter, SpawnUpdate, SpawnExit);
        owner.AddState(STATE.Stand, StandEnter, StandUpdate, StandExit);
        owner.AddState(STATE.Run_Normal, RunEnter, RunUpdate, RunExit);
        owner.AddState(STATE.ColAndRun, ColAndRunEnter, ColAndRunUpdate, ColAndRunExit);
        owner.AddState(STATE.Attack, AttackEnter, AttackUpdate, AttackExit);
        owner.AddState(STATE.Throw, ThrowEnter, ThrowUpdate, ThrowExit);
        owner.AddState(STATE.Die, DieEnter, DieUpdate, DieExit);
        owner.AddState(STATE.Revive, ReviveEnter, ReviveUpdate, ReviveExit);
    }

    /// <summary>Fires the state's trigger (running goes through <see cref="RunAnim"/>) and switches the owner; ignored without an animator or while paused.</summary>
    public virtual void ChangeState(STATE state)
    {
        if (animator is null || mPause)
            return;
        curSTATE = state;
        if (state == STATE.Run_Normal)
            RunAnim();
        else
            animator.SetTrigger(TriggerNames[(int)state]);
        character!.currentStateID = state;
    }

    /// <summary>Starts the run clip; a hurt hero gets the injured hint once, three seconds later.</summary>
    public void RunAnim()
    {
        animator!.SetTrigger(TriggerNames[(int)STATE.Run_Normal]);
        animator.SetBool(InjuredBool, false);
        if (character is not Player hero || guideRoutine is not null || !GuideManager.NeedShowGuide(Ids.Guide_Key_Injured))
            return;
        if (hero.PlayerData[PropType.CurHp] / hero.PlayerData[PropType.MaxHp] >= InjuredShare)
            return;
        guideRoutine = StartRoutine(Timer.DoTask(() =>
        {
            guideRoutine = null;
            if (curSTATE != STATE.Die)
                GuideManager.ShowGuide(Ids.Guide_Key_Injured, hero.trans.Position);
        }, InjuredGuideDelay));
    }

    public void Revive() => ChangeState(STATE.Revive);

    /// <summary>A pooled effect just above the owner.</summary>
    public void PlayEffect(Engine.Template effect) => character?.PlayEffect(effect, null);

    protected override void Awake() => BindWhileEnabled(Event.Channel((int)GameEventIDs.PLAYER_DIE), () => ChangeState(STATE.Die));

    protected virtual void SpawnEnter()
    {
    }
    protected virtual void SpawnUpdate(float seconds)
    {
    }
    protected virtual void SpawnExit()
    {
    }
    protected virtual void StandEnter()
    {
    }
    protected virtual void StandUpdate(float seconds)
    {
    }
    protected virtual void StandExit()
    {
    }
    protected virtual void RunEnter()
    {
    }
    protected virtual void RunUpdate(float seconds)
    {
    }
    protected virtual void RunExit()
    {
    }
    protected virtual void ColAndRunEnter()
    {
    }
    protected virtual void ColAndRunUpdate(float seconds)
    {
    }
    protected virtual void ColAndRunExit()
    {
    }
    protected virtual void AttackEnter()
    {
    }
    protected virtual void AttackUpdate(float seconds)
    {
    }
    protected virtual void AttackExit()
    {
    }
    protected virtual void ThrowEnter()
    {
    }
    protected virtual void ThrowUpdate(float seconds)
    {
    }
    protected virtual void ThrowExit()
    {
    }
    protected virtual void DieEnter()
    {
    }
    protected virtual void DieUpdate(float seconds)
    {
    }
    protected virtual void DieExit()
    {
    }
    protected virtual void ReviveEnter()
    {
    }
    protected virtual void ReviveUpdate(float seconds)
    {
    }
    protected virtual void ReviveExit()
    {
    }

    /// <summary>The attack clip's shot.</summary>
    public virtual void Shoot()
    {
    }

    /// <summary>The throw clip's shot.</summary>
    public virtual void ThrowShoot()
    {
    }
}
