/*
 * Checks how a ledger found at a start is judged against the ledgers from before and after a flow.
 * Texts go through Ledger.Parse into Verdict.Judge, along with a flag for whether the flow was
 * earned. A second test takes a ledger to text and back.
 */
namespace CrashTrial.Tests;

public sealed class VerdictTests
{
    // A bounty: its mark and its reward; an upgrade: coins and a scroll paid for a raised item.
    private const string BountyBefore = "coins=100;gems=5;task.7=Done";
    /// <summary>
    /// The bounty adds 600 coins and 10 gems, so coins=1300 stands on neither side and is judged
    /// Other.
    /// </summary>
    private const string BountyAfter = "coins=700;gems=15;task.7=Collect";
    private const string UpgradeBefore = "coins=100;equip.EQUIP_HAVELIST=[1];equip.EQUIP_MATERIALS=[s1]";
    private const string UpgradeAfter = "coins=10;equip.EQUIP_HAVELIST=[2];equip.EQUIP_MATERIALS=[s0]";

    /// <summary>
    /// Mixed sides decide the outcome: a task at Collect without its full reward is Lost, the
    /// reward beside a task still at Done is Twice. An untouched before state also turns to Lost
    /// once earned is true.
    /// </summary>
    [Theory]
    [InlineData(BountyBefore, BountyAfter, BountyBefore, false, Outcome.Before)]
    [InlineData(BountyBefore, BountyAfter, BountyAfter, true, Outcome.After)]
    [InlineData(BountyBefore, BountyAfter, BountyBefore, true, Outcome.Lost)]
    [InlineData(BountyBefore, BountyAfter, "coins=100;gems=5;task.7=Collect", false, Outcome.Lost)]
    [InlineData(BountyBefore, BountyAfter, "coins=700;gems=5;task.7=Collect", false, Outcome.Lost)]
    [InlineData(BountyBefore, BountyAfter, "coins=700;gems=15;task.7=Done", false, Outcome.Twice)]
    [InlineData(BountyBefore, BountyAfter, "coins=1300;gems=15;task.7=Collect", false, Outcome.Other)]
    [InlineData(BountyBefore, BountyAfter, "coins=100;gems=5;task.7=Done;talent.1=1", false, Outcome.Other)]
    [InlineData(UpgradeBefore, UpgradeAfter, "coins=10;equip.EQUIP_HAVELIST=[1];equip.EQUIP_MATERIALS=[s0]", false, Outcome.Lost)]
    [InlineData(UpgradeBefore, UpgradeAfter, "coins=100;equip.EQUIP_HAVELIST=[2];equip.EQUIP_MATERIALS=[s1]", false, Outcome.Twice)]
    public void A_start_is_judged_by_which_side_of_the_flow_each_changed_field_stands_on(string before, string after, string found, bool earned, Outcome expected) =>
        Assert.Equal(expected, Verdict.Judge(Ledger.Parse(before), Ledger.Parse(after), Ledger.Parse(found), earned));

    [Fact]
    public void A_ledger_line_reads_back_as_the_same_fields()
    {
        // The JSON value holds commas, colons and quotes, which parsing must not split on.
        var ledger = Ledger.Parse(BountyAfter + ";equip.EQUIP_HAVELIST=[{\"id\":1,\"level\":2}]");

        Assert.True(Ledger.Parse(ledger.ToString()).SameAs(ledger));
        Assert.Equal("[{\"id\":1,\"level\":2}]", ledger.Fields["equip.EQUIP_HAVELIST"]);
        Assert.Equal(700, ledger.Number("coins"));
    }
}
