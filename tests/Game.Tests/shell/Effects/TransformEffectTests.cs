/*
 * Checks the order, timing and direction in which an effect component plays its move, scale, wait,
 * rotation and colour items on one target. Item gives an item its id and length and lets its start
 * and end events write to _log with the frame number, so tests can compare moments by frame. Move,
 * Scale and Wait add items to the component's lists, and PlayEffect starts the line. The numbers
 * rest on steps of 1/60 second, the first of which is taken inside PlayEffect itself.
 */
using System.Numerics;
using Engine;
using Game.Shell.Effects;
using static Game.Shell.Effects.VeskTransformEffect;

namespace Game.Tests.Shell.Effects;

public sealed class TransformEffectTests : IDisposable
{
    private readonly WidgetFixture _f = new();
    /// <summary>
    /// Entries are the item's id, a plus for its start or a minus for its end, and the frame
    /// number, as in 2+17.
    /// </summary>
    private readonly List<string> _log = new();
    private readonly VeskTransformEffect _effect;
    private readonly Transform _target;

    public TransformEffectTests()
    {
        _target = new GameObject("door").Transform;
        _effect = new GameObject("effect").AddComponent<VeskTransformEffect>();
        _effect.m_effectObj = _target;
        _f.Frames(1);
    }

    public void Dispose() => _f.Dispose();

    private T Item<T>(T item, int id, float seconds, bool sameTime = false) where T : Effect
    {
        item.ID = id;
        item.m_Time = seconds;
        item.PlayAtSameTimeAsBeforeAnim = sameTime;
        // With this flag a start is still reported as a start when the line plays backwards, so
        // plus and minus keep their meaning in both directions.
        item.InvertedABEvent = true;
        item.ins_beforePlayingTheEffectEvent = item.ins_afterPlayingTheEffectEvent = true;
        // The frame count is read when the event fires, not when the listener is added.
        item.beforePlayingTheEffectEvent.AddPersistentListener(() => _log.Add($"{id}+{Time.FrameCount}"));
        item.afterPlayingTheEffectEvent.AddPersistentListener(() => _log.Add($"{id}-{Time.FrameCount}"));
        return item;
    }

    private MoveEffect Move(int id, float seconds, float x = 10f, bool sameTime = false)
    {
        var move = Item(new MoveEffect(), id, seconds, sameTime);
        move.EndVec = new Vector3(x, 0f, 0f);
        (_effect.m_moveEffects ??= new()).Add(move);
        return move;
    }

    private void Scale(int id, float seconds, bool sameTime = false)
    {
        var scale = Item(new ScaleEffect(), id, seconds, sameTime);
        scale.StartVec = Vector3.One;
        scale.EndVec = new Vector3(2f);
        (_effect.m_scaleEffects ??= new()).Add(scale);
    }

    private void Wait(int id, float seconds) => (_effect.m_waitEffects ??= new()).Add(Item(new WaitEffect(), id, seconds));

    /// <summary>
    /// Single throws when the entry is missing or occurs twice, so reading a frame also asserts
    /// that the event came exactly once.
    /// </summary>
    private int Frame(string entry) => int.Parse(_log.Single(e => e.StartsWith(entry, StringComparison.Ordinal))[entry.Length..]);

    /// <summary>
    /// The value 5 is 1 + 4 and holds Scale and Move but not Rotation. Negative numbers are not
    /// treated as plain bits: −1 includes Color, while −3 does not include Move, although its two's
    /// complement form has the bits 1 and 4 set. Asking for None gives false.
    /// </summary>
    [Theory]
    [InlineData(5, EffectElement.Scale, true)]
    [InlineData(5, EffectElement.Move, true)]
    [InlineData(5, EffectElement.Rotation, false)]
    [InlineData(-1, EffectElement.Color, true)]
    [InlineData(0, EffectElement.Move, false)]
    [InlineData(5, EffectElement.None, false)]
    [InlineData(-3, EffectElement.Move, false)]
    public void Flags_are_taken_apart_into_powers_of_two(int value, EffectElement flag, bool included)
        => Assert.Equal(included, HasEnum((EffectElement)value, flag));

    [Fact]
    public void Forwards_a_group_starts_together_and_only_its_head_moves_the_line_on()
    {
        var a = Move(1, 0.51f);
        // The curve runs on to 2, so progress beyond 1 is not flattened and the overshoot shows in
        // the position.
        a.AnimCurveForX = Engine.Animation.AnimationCurve.Linear(0f, 0f, 2f, 2f);
        Scale(2, 1f, sameTime: true);
        Wait(3, 0.2f);
        var start = Time.FrameCount;
        _effect.PlayEffect(false);
        Assert.Equal(new[] { $"1+{start}", $"2+{start}" }, _log);

        // With the step taken by PlayEffect these frames make 31 steps, 31/60 ≈ 0.517 seconds.
        // That is past the 0.51 of the move, so x stands near 10.13.
        _f.Frames(30);
        // The head's last step overshoots: progress above 1, its end event on the next frame.
        Assert.True(_target.LocalPosition.X > 10f);
        Assert.DoesNotContain(_log, e => e.StartsWith("1-", StringComparison.Ordinal));
        _f.Frames(1);
        Assert.Equal(start + 31, Frame("1-"));
        // The wait starts on the very frame on which the group's head ends, while the scale, at 1
        // second, is still running.
        Assert.Equal(start + 31, Frame("3+"));
        Assert.DoesNotContain(_log, e => e.StartsWith("2-", StringComparison.Ordinal));

        _f.Seconds(1f);
        Assert.False(_effect.IsPlaying);
        Assert.Equal(0, _effect.index);
    }

    [Fact]
    public void Backwards_the_last_item_plays_first_then_the_group_starts_longest_first_to_end_together()
    {
        Move(1, 0.25f);
        Scale(2, 0.75f, sameTime: true);
        Wait(3, 0.2f);
        var start = Time.FrameCount;
        _effect.PlayEffect(true);
        Assert.Equal(new[] { $"3+{start}" }, _log);

        _f.Seconds(1.5f);
        var groupStart = Frame("2+");
        // The group starts on the frame on which the wait ends, led by its longest item.
        Assert.Equal(Frame("3-"), groupStart);
        // The move is 0.75 − 0.25 = 0.5 seconds shorter than the scale, so it starts 30 frames
        // later for both to end within a frame of each other.
        Assert.Equal(groupStart + 30, Frame("1+"));
        Assert.InRange(Frame("1-") - Frame("2-"), -1, 1);
        Assert.False(_effect.IsPlaying);
        // Mirrored: the move ends where a forward play starts.
        Assert.Equal(0f, _target.LocalPosition.X, 0.5f);
    }

    /// <summary>
    /// Playing backwards swaps the two line events, unless InvertedABEvent is set, in which case
    /// before again comes first.
    /// </summary>
    [Theory]
    [InlineData(false, false, "before,after")]
    [InlineData(true, false, "after,before")]
    [InlineData(true, true, "before,after")]
    public void Line_events_follow_the_direction_table(bool inverted, bool keepMeaning, string expected)
    {
        Move(1, 0.05f);
        _effect.InvertedABEvent = keepMeaning;
        _effect.ins_beforePlayingTheEffectEvent = _effect.ins_afterPlayingTheEffectEvent = true;
        var seen = new List<string>();
        _effect.beforePlayingEvent.AddPersistentListener(() => seen.Add("before"));
        _effect.aftorPlayingEvent.AddPersistentListener(() => seen.Add("after"));
        _effect.PlayEffect(inverted);
        _f.Seconds(0.2f);
        Assert.Equal(expected, string.Join(",", seen));
    }

    /// <summary>
    /// The letters give the direction of successive plays, T for backwards, and the first letter
    /// also sets the requested start. Ping_Pang turns round after a play. Loop takes its direction
    /// from InvertedByAutoPlay, so a line started backwards goes on forwards when that is false.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Ping_Pang, false, "FTFTFT")]
    [InlineData(LoopType.Loop, false, "TFFFFF")]
    [InlineData(LoopType.Loop, true, "TTTTTT")]
    public void Loop_modes_restart_in_their_direction(LoopType mode, bool autoInverted, string directions)
    {
        Move(1, 0.1f);
        _effect.loop = mode;
        _effect.InvertedByAutoPlay = autoInverted;
        _effect.ins_beforePlayingTheEffectEvent = true;
        // Needed so that the before event also marks the beginning of a backward play, where it
        // would otherwise come at the end.
        _effect.InvertedABEvent = true;
        var seen = new List<char>();
        _effect.beforePlayingEvent.AddPersistentListener(() => seen.Add(_effect.Inverted ? 'T' : 'F'));
        _effect.PlayEffect(directions[0] == 'T');
        _f.Seconds(0.72f);
        Assert.Equal(directions, new string(seen.Take(6).ToArray()));
    }

    [Fact]
    public void A_second_play_request_while_playing_is_ignored_and_stop_leaves_items_where_they_are()
    {
        Move(1, 1f);
        _effect.PlayEffect(false);
        // One step in PlayEffect and 29 frames make 30 steps, half of the second, hence x = 5
        // below. The refused request must leave the direction alone.
        _f.Frames(29);
        _effect.PlayEffect(true);
        Assert.False(_effect.Inverted);
        _effect.Stop();
        var x = _target.LocalPosition.X;
        Assert.Equal(5f, x, 0.01f);
        _f.Frames(10);
        Assert.Equal(x, _target.LocalPosition.X);
        Assert.False(_effect.IsPlaying);

        _effect.PlayEffect(false);
        // Stop left the target where it was, while this puts it at the move's end value without
        // any frame passing.
        _effect.StopAndToEnd();
        Assert.Equal(10f, _target.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void Pause_holds_progress()
    {
        Move(1, 1f);
        _effect.PlayEffect(false);
        _effect.Pause = true;
        _f.Frames(20);
        // Pause is set after PlayEffect has taken its first step, so one sixtieth of the way is
        // already covered, and the 20 paused frames add nothing. The 29 frames that follow bring
        // the total to 30 steps.
        Assert.Equal(10f / 60f, _target.LocalPosition.X, 0.001f);
        _effect.Pause = false;
        _f.Frames(29);
        Assert.Equal(5f, _target.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_head_of_no_length_ends_at_once_without_being_applied_and_the_line_goes_on()
    {
        Move(1, 0f);
        Wait(2, 0.1f);
        _effect.PlayEffect(false);
        // The item is passed over within the call: x stays 0 instead of jumping to 10, and the
        // wait has already started.
        Assert.Equal(0f, _target.LocalPosition.X);
        Assert.Contains(_log, e => e.StartsWith("2+", StringComparison.Ordinal));
        _f.Seconds(0.3f);
        Assert.False(_effect.IsPlaying);
    }

    [Fact]
    public void A_line_with_nothing_to_play_finishes_and_a_looping_one_waits_a_frame_between_plays()
    {
        // The line is limited to rotations, so the move added next is not eligible and nothing is
        // left to play.
        _effect.effectElement = EffectElement.Rotation;
        Move(1, 0.5f);
        _effect.PlayEffect(false);
        Assert.False(_effect.IsPlaying);

        _effect.loop = LoopType.Loop;
        _effect.ins_beforePlayingTheEffectEvent = true;
        var plays = 0;
        _effect.beforePlayingEvent.AddPersistentListener(() => plays++);
        _effect.PlayEffect(false);
        _f.Frames(3);
        // One play comes from the call and one from each of the 3 frames. Restarting without the
        // wait for a frame would never return from PlayEffect, as an empty line finishes at once.
        Assert.Equal(4, plays);
    }

    [Fact]
    public void Items_that_cannot_play_log_once_and_let_the_line_go_on()
    {
        // The item has no object type chosen and the target carries no sprite to colour. It logs a
        // single error, and the wait starts within the same call rather than after the item's 0.5
        // seconds.
        var colour = Item(new ColorEffect(), 1, 0.5f);
        (_effect.m_colorEffects = new()).Add(colour);
        Wait(2, 0.1f);
        _effect.PlayEffect(false);
        Assert.Single(_f.Errors);
        Assert.Contains(_log, e => e.StartsWith("2+", StringComparison.Ordinal));
    }

    /// <summary>
    /// Half way is reached after 30 steps. With whole turns dropped, 380 becomes 20 and the middle
    /// is (10 + 20) / 2 = 15; otherwise it is (10 + 380) / 2 = 195.
    /// </summary>
    [Theory]
    [InlineData(true, 15f)]
    [InlineData(false, 195f)]
    public void Optimal_rotation_drops_whole_turns(bool optimal, float halfway)
    {
        var turn = Item(new RotationEffect(), 1, 1f);
        turn.optimalRotation = optimal;
        turn.StartVec = new Vector3(0f, 0f, 10f);
        turn.EndVec = new Vector3(0f, 0f, 380f);
        (_effect.m_rotationEffects = new()).Add(turn);
        _effect.PlayEffect(false);
        _f.Frames(29);
        // The angle is brought into 0 to 360 first, because the same rotation may be read as a
        // negative angle: −165 becomes 195.
        var z = ((_target.LocalEulerAngles.Z % 360f) + 360f) % 360f;
        Assert.Equal(halfway, z, 0.5f);
    }

    [Fact]
    public void Colour_items_recolour_their_target_and_jump_to_their_start()
    {
        var sprite = _target.GameObject.AddComponent<SpriteRenderer>();
        var colour = Item(new ColorEffect(), 1, 0.5f);
        colour.m_effectObjType = Effect.ObjType.SpriteRenderer;
        colour.StartColor = Engine.Color.White;
        colour.EndColor = new Engine.Color(1f, 0f, 0f, 0f);
        (_effect.m_colorEffects = new()).Add(colour);
        _effect.PlayEffect(false);
        _f.Seconds(0.6f);
        Assert.Equal(0f, sprite.Color.A, 0.001f);
        Assert.Same(sprite, colour.m_effectObjBySpriteRenderer);
        // The jump to the start works after the line has finished, using the renderer the item
        // kept from playing.
        colour.ToStart();
        Assert.Equal(Engine.Color.White, sprite.Color);
    }

    [Fact]
    public void A_spline_move_follows_the_spline_in_world_space()
    {
        var spline = new GameObject("path").AddComponent<Game.Shell.Curves.BezierSpline>();
        spline.Transform.Position = new Vector3(0f, 3f, 0f);
        var move = Move(1, 0.5f);
        move.animCuveType = AnimCuveType.BezierCurve;
        move.bezierSpline = spline;
        _effect.PlayEffect(false);
        _f.Seconds(0.6f);
        // The end comes from the spline and not from EndVec, whose x is 10: the component's
        // initial points end at a local x of 4, raised by the spline's own height of 3.
        Assert.Equal(new Vector3(4f, 3f, 0f), _target.Position);
    }

    [Fact]
    public void The_duration_estimate_counts_steps_and_flags_a_speed_that_stops()
    {
        var item = new MoveEffect { m_Time = 0.51f };
        // The estimate counts whole steps, so 0.51 seconds needs 31 of them. A step of 0 gives the
        // same result as 1/60 instead of dividing by zero.
        Assert.Equal(31f / 60f, item.GetTime(1f / 60f), 0.001f);
        Assert.Equal(31f / 60f, item.GetTime(0f), 0.001f);
        item.isUseSpeed = true;
        item.m_SpeedAnimCurve = Engine.Animation.AnimationCurve.Constant(0f, 1f, 0f);
        // The value −1 marks an item that would never finish, here because its speed is 0 from the
        // start. A speed falling from 1 to 0 gets the same mark, whereas a length of 0 is a valid
        // time of 0.
        Assert.Equal(-1f, item.GetTime(1f / 60f));
        item.m_SpeedAnimCurve = Engine.Animation.AnimationCurve.Linear(0f, 1f, 1f, 0f);
        Assert.Equal(-1f, item.GetTime(1f / 60f));
        Assert.Equal(0f, new MoveEffect { m_Time = 0f }.GetTime(1f / 60f));
    }
}
