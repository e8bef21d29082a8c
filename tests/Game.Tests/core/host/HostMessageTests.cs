/*
 * Checks how messages posted by the host reach methods of named game objects. The constructor
 * installs one receiver and creates two target objects; each test then posts messages, steps
 * frames and compares the outcome. Posting only queues a message, so nothing can be seen before a
 * frame is stepped. Outcomes are read from the calls on the recording bridge, the lines in
 * game.Problems and the receiver's own counters.
 */
using Engine;
using Game.Core.Framework;
using Game.Core.Host;

namespace Game.Tests.Core.Host;

public sealed class HostMessageTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly HostMessageReceiver receiver;

    public HostMessageTests()
    {
        // The frame stepped in this constructor is over before a test installs its recording
        // bridge, so that bridge holds only calls made later.
        receiver = HostMessageReceiver.Install(game.Host);
        new GameObject(ApplicationStart.HostObjectName).AddComponent<ApplicationStart>();
        new GameObject(SyncData.HostObjectName).AddComponent<SyncData>();
        game.Host.StepFrames(1);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_refresh_message_from_another_thread_asks_the_host_on_the_next_frame()
    {
        var bridge = game.UseAndroid();

        // The sender is joined before the check, so the message is already queued when Calls is
        // still found empty.
        var sender = new Thread(() => receiver.Post(ApplicationStart.HostObjectName, "OnReUpdate"));
        sender.Start();
        sender.Join();
        Assert.Empty(bridge.Calls);
        game.Host.StepFrames(1);

        // ArgsOf throws unless the method was called exactly once; the last argument is the
        // refresh flag, sent as text.
        Assert.Equal("True", bridge.ArgsOf("getConfigString")[^1]);
    }

    [Fact]
    public void Messages_with_a_text_reach_their_method()
    {
        receiver.Post(ApplicationStart.HostObjectName, "OnUserGroupUpdate", "group-b");
        receiver.Post(SyncData.HostObjectName, "OnTimestampSynced", "1700000000");
        receiver.Post(SyncData.HostObjectName, "OnTimestampSynced", "soon");
        game.Host.StepFrames(1);

        // Comparing the whole list also shows that the first two messages raised no complaint.
        Assert.Equal(new[] { "Server time answer \"soon\" is no whole number; it is ignored." }, game.Problems);
    }

    /// <summary>
    /// The first two rows name an unreachable method on an existing object; the last names a
    /// reachable method on an object that does not exist.
    /// </summary>
    [Theory]
    [InlineData(SyncData.HostObjectName, "SyncServerTime")]
    [InlineData(ApplicationStart.HostObjectName, "OnDestroy")]
    [InlineData("Nobody", "OnReUpdate")]
    public void Only_marked_methods_of_a_named_object_can_be_reached(string target, string method)
    {
        var bridge = game.UseAndroid();

        receiver.Post(target, method, "x");
        game.Host.StepFrames(1);

        Assert.Empty(bridge.Calls);
        Assert.Equal(new[] { $"Host message '{method}' for '{target}' has no receiver and was dropped." }, game.Problems);
    }

    [Fact]
    public void A_flood_of_messages_without_receiver_remembers_no_method_and_makes_two_warnings()
    {
        // The baseline is taken after a delivered message, so later growth could only come from
        // the undeliverable ones.
        receiver.Post(ApplicationStart.HostObjectName, "OnReferKeyword", "x");
        game.Host.StepFrames(1);
        var known = receiver.KnownMethodCount;

        for (var i = 0; i < 1000; i++)
        {
            receiver.Post(ApplicationStart.HostObjectName, "Unknown" + i);
            receiver.Post("Nobody", "OnReUpdate");
        }
        game.Host.StepFrames(2);

        Assert.Equal(known, receiver.KnownMethodCount);
        // The loop posts 2 x 1000 = 2000 messages without receiver: the first is named and the
        // other 1999 share one closing line.
        Assert.Equal(new[]
        {
            $"Host message 'Unknown0' for '{ApplicationStart.HostObjectName}' has no receiver and was dropped.",
            "1999 more host messages had no receiver and were dropped.",
        }, game.Problems);
    }

    [Fact]
    public void A_flood_past_a_frames_share_is_delivered_in_order_over_the_next_frames_with_two_warnings_in_all()
    {
        const int flood = 2 * HostMessageReceiver.MessagesPerFrame + 500;
        // Two full frames plus 100 messages come before this index, so the time answer falls in
        // the third frame's share.
        const int timeAnswer = 2 * HostMessageReceiver.MessagesPerFrame + 100;
        for (var i = 0; i < flood; i++)
        {
            if (i == timeAnswer)
                receiver.Post(SyncData.HostObjectName, "OnTimestampSynced", "soon");
            else
                receiver.Post(ApplicationStart.HostObjectName, "Unknown" + i);
        }
        var firstDrop = $"Host message 'Unknown0' for '{ApplicationStart.HostObjectName}' has no receiver and was dropped.";

        game.Host.StepFrames(1);
        Assert.Equal(flood - HostMessageReceiver.MessagesPerFrame, receiver.Pending);
        game.Host.StepFrames(1);
        Assert.Equal(500, receiver.Pending);
        // The closing count is held back while messages are pending, so only the first drop is
        // logged so far.
        Assert.Equal(new[] { firstDrop }, game.Problems);
        game.Host.StepFrames(1);

        Assert.Equal(0, receiver.Pending);
        // One of the flood's messages is delivered and one drop is named, which leaves flood - 2
        // for the count. The time answer's own warning comes before that count.
        Assert.Equal(new[]
        {
            firstDrop,
            "Server time answer \"soon\" is no whole number; it is ignored.",
            $"{flood - 2} more host messages had no receiver and were dropped.",
        }, game.Problems);
    }

    [Fact]
    public void A_long_text_from_the_host_is_echoed_in_the_log_by_its_start_and_length_only()
    {
        var huge = new string('x', 1_000_000);
        var shown = new string('x', HostText.ShownLength) + "... (1000000 characters)";

        receiver.Post(SyncData.HostObjectName, "OnTimestampSynced", huge);
        // The same huge text serves as target, method and argument, so both names echoed in the
        // warning must be shortened.
        receiver.Post(huge, huge, huge);
        game.Host.StepFrames(1);

        Assert.Equal(new[]
        {
            $"Server time answer \"{shown}\" is no whole number; it is ignored.",
            $"Host message '{shown}' for '{shown}' has no receiver and was dropped.",
        }, game.Problems);
    }
}
