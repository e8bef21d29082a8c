using Engine;
using Game.Map.Characters;

namespace Game.Monsters.Harms;

/// <summary>
/// Holds a frozen or bound character where it stands: a monster's tree, path and attack paused and its animation
/// stopped, the hero's walking switched off. Letting go gives back exactly what the hold took.
/// </summary>
public sealed class HarmHold
{
    private readonly CharacterBase character;
    private bool held;
    private bool treeWasOn;
    private bool agentWasStopped;
    private float animationSpeed = 1f;
    private bool heroCouldMove = true;

    public HarmHold(CharacterBase character) => this.character = character;

    public bool Held => held;

    public void Set(bool on)
    {
        if (on == held || !character.Alive())
            return;
        held = on;
        switch (character)
        {
            case Monster monster when on:
                Take(monster);
                break;
            case Monster monster:
                Release(monster);
                break;
            case HeroBase hero when on:
                heroCouldMove = hero.enableMove;
                hero.enableMove = false;
                hero.StopMove();
                break;
            case HeroBase hero:
                hero.enableMove = heroCouldMove;
                break;
        }
    }

    /// <summary>Each frame of a hold: a tree woken meanwhile (the monster came near the camera) waits for the hold's end.</summary>
    public void Keep()
    {
        if (held && character is Monster { tree: { Enabled: true } tree })
        {
            treeWasOn = true;
            tree.Enabled = false;
        }
    }

    private void Take(Monster monster)
    {
        treeWasOn = monster.tree?.Enabled == true;
        if (monster.tree is { } tree)
            tree.Enabled = false;
        agentWasStopped = monster.AiPath?.IsStopped == true;
        if (monster.AiPath is { } agent)
            agent.IsStopped = true;
        monster.strike?.Disarm();
        animationSpeed = monster.myAnimator?.Speed ?? 1f;
        if (monster.myAnimator is { } animator)
            animator.Speed = 0f;
    }

    private void Release(Monster monster)
    {
        if (monster.myAnimator is { } animator)
            animator.Speed = animationSpeed;
        if (monster.AiPath is { } agent)
            agent.IsStopped = agentWasStopped;
        if (treeWasOn && !monster.IsDie && monster.tree is { } tree)
            tree.Enabled = true;
    }
}
