/*
 * Checks that the level-finish context carries its constructor values and turns a null chest list
 * into an empty one.
 */
using Game.Level;

namespace Game.Tests.Level;

public sealed class LevelFinishTargetDialogContextTests
{
    [Fact]
    public void The_context_keeps_its_own_copy_of_the_chests_and_names_the_levels_bounty_task()
    {
        var chests = new List<int> { 3, 4, 5 };

        var context = new LevelFinishTargetDialogContext(25, 24, 30, 0, chests, 7, false);
        // Had the context kept the caller's list itself, this would empty BoxIds too.
        chests.Clear();

        Assert.Equal((25, 24, 30, 0, 7, false), (context.LevelOrder, context.MaxLevel, context.AddCoins, context.AddDiamonds, context.BountyTaskId, context.IsNext));
        Assert.Equal(new[] { 3, 4, 5 }, context.BoxIds);
        Assert.Empty(new LevelFinishTargetDialogContext(25, 24, 30, 0, null, 7, false).BoxIds);
    }
}
