/*
 * Defines the timing and the states of the chest, shared by every chest through one controller
 * built on first use. The clips here get only a length and events; the visible movement comes from
 * ChestLook, which reacts to the state names and reuses the time constants. A chest starts in
 * Appear and falls into Idle, and the triggers of OpenChestAnim lead from any state to Idle, Open
 * or OpenAgain. Both openings end in Opened, which loops until another trigger comes.
 */
using Engine.Animation;

namespace Game.Meta.Chests;

/// <summary>
/// The chest's animator: it appears, idles, opens the first time (two knocks, the lid flies, a card flies
/// out) and opens again. The clips' events call <see cref="OpenChestAnim"/> and <see cref="BoxRewardSoundHelper"/>.
/// </summary>
public static class ChestClips
{
    public const string AppearState = "Appear";
    public const string IdleState = "Idle";
    public const string OpenState = "Open";
    public const string OpenAgainState = "OpenAgain";
    public const string OpenedState = "Opened";
    /// <summary>
    /// ChestLook places its knocks and the lid's flight at these same times, so a change here moves
    /// sound and picture together.
    /// </summary>
    public const float FirstKnockAt = 0.15f;
    public const float SecondKnockAt = 0.5f;
    public const float LidAt = 0.85f;
    public const float CardAt = 1f;
    public const float OpenEndAt = 1.45f;
    /// <summary>
    /// Must stay above OpenEndAt: the last event fires 0.02 before this end, at 1.58, after the one
    /// at 1.45.
    /// </summary>
    public const float OpenLength = 1.6f;
    public const float AgainLength = 0.6f;

    private static AnimatorController? controller;

    public static AnimatorController Controller => controller ??= Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Chest");
        foreach (var trigger in new[] { OpenChestAnim.IdleTrigger, OpenChestAnim.OpenTrigger, OpenChestAnim.OpenAgainTrigger })
            c.AddParameter(trigger, AnimatorParameterType.Trigger);

        // The default state plays without a trigger, so a new chest sounds its arrival by itself.
        var appear = c.AddState(AppearState, new AnimationClip("appear", 0.4f).AddEvent(0.02f, nameof(BoxRewardSoundHelper.PlayChestAppear)));
        var idle = c.AddState(IdleState, new AnimationClip("idle", 1.2f, loop: true));
        // The lid's sound and the opening progress share one moment, 0.85; the card sound follows
        // at 1 and the end callbacks come after it.
        var open = c.AddState(OpenState, new AnimationClip("open", OpenLength)
            .AddEvent(FirstKnockAt, nameof(BoxRewardSoundHelper.PlayChestKnock))
            .AddEvent(SecondKnockAt, nameof(BoxRewardSoundHelper.PlayChestKnock))
            .AddEvent(LidAt, nameof(BoxRewardSoundHelper.PlayChestOpen))
            .AddEvent(LidAt, nameof(OpenChestAnim.OnOpenProgress))
            .AddEvent(CardAt, nameof(BoxRewardSoundHelper.PlayChestCardFly))
            .AddEvent(OpenEndAt, nameof(OpenChestAnim.OnOpenEnd))
            .AddEvent(OpenLength - 0.02f, nameof(OpenChestAnim.OnAllCardsShowEnd)));
        // The short version has no knocks and calls OnOpenEnd at 0.55, but not OnAllCardsShowEnd.
        var again = c.AddState(OpenAgainState, new AnimationClip("openAgain", AgainLength)
            .AddEvent(0.1f, nameof(BoxRewardSoundHelper.PlayChestOpen))
            .AddEvent(0.1f, nameof(OpenChestAnim.OnOpenAgainProgress))
            .AddEvent(0.25f, nameof(BoxRewardSoundHelper.PlayChestCardFly))
            .AddEvent(AgainLength - 0.05f, nameof(OpenChestAnim.OnOpenEnd)));
        var opened = c.AddState(OpenedState, new AnimationClip("opened", 1f, loop: true));
        c.DefaultState = appear;

        // These three clips play once and move on at their end; Idle and Opened loop and are left
        // only through a trigger.
        appear.AddTransition(idle).AfterExitTime();
        open.AddTransition(opened).AfterExitTime();
        again.AddTransition(opened).AfterExitTime();
        c.AddAnyStateTransition(idle).When(OpenChestAnim.IdleTrigger);
        c.AddAnyStateTransition(open).When(OpenChestAnim.OpenTrigger);
        c.AddAnyStateTransition(again).When(OpenChestAnim.OpenAgainTrigger);
        return c;
    }
}
