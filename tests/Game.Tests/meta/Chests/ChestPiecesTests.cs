/*
 * Checks the smaller parts around chests: the stored list of unlocked animations, the chest that
 * opens, the greyed tile and the spot that rewards fly to. Each test has its own game, and the
 * visual ones build their objects in code on a canvas or in the open scene. Stepping frames or
 * seconds is what lets timed changes and destroyed objects take effect.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Framework.Storage;
using Game.Meta.Chests;

namespace Game.Tests.Meta.Chests;

public sealed class ChestPiecesTests : IDisposable
{
    private readonly ChestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Unlocked_animations_are_stored_whole_and_read_back_after_a_restart()
    {
        var first = GameModelManager().GetAllMonsterModel()[0].id;
        CollectManager.Instance.AddAnim(first);
        // No monster has the id -4. It is stored and read back like any other, and only the lookup
        // at the end gives null.
        CollectManager.Instance.AddAnim(-4);

        // The exact text is fixed because saved games hold it; another spelling of the fields
        // would change what is read back.
        Assert.Equal($"[{{\"id\":{first},\"Name\":0}},{{\"id\":-4,\"Name\":0}}]", CPlayerPrefs.GetString(CollectManager.HaveListKey, ""));
        game.Restart();
        // Asked for after the restart, so the list has to come from the store.
        var list = CollectManager.Instance.HaveAnimList;
        Assert.Equal(new[] { first, -4 }, list.Select(i => i.id));
        Assert.Equal(first, CollectManager.Instance.GetMosterAnim(list[0])!.id);
        Assert.Null(CollectManager.Instance.GetMosterAnim(list[1]));
    }

    [Fact]
    public void A_broken_stored_list_starts_empty_and_says_so()
    {
        // Cut off in the middle of an entry, and stored before this test first asks for the list.
        CPlayerPrefs.SetString(CollectManager.HaveListKey, "[{\"id\":");

        Assert.Empty(CollectManager.Instance.HaveAnimList);
        Assert.Contains(game.Errors, e => e.Contains("unlocked animations", StringComparison.Ordinal));
    }

    [Fact]
    public void A_chest_without_its_animator_still_opens_and_reports_each_opening()
    {
        var canvas = Game.Shell.Art.Widgets.ScreenCanvas("canvas", 10);
        var chest = ChestArt.Build(canvas, Vector2.Zero);
        // The component is destroyed and the field cleared too, so the chest has no animator to
        // wait for.
        EngineObject.Destroy(chest.animator!);
        chest.animator = null;
        var (opened, completed) = (0, 0);
        chest.OnOpen = () => opened++;
        chest.OnOpenComplete = () => completed++;
        game.Frames(1);

        chest.Open();
        chest.Open();

        // Both callbacks have run twice before any time has passed: without an animator,
        // completion is reported within Open.
        Assert.Equal((2, 2), (opened, completed));
        Assert.True(chest.openEffect!.ActiveSelf);
        Assert.True(chest.openParticle!.ActiveSelf);
        // The particles go off again on a timer, which needs the game to be stepped.
        game.Seconds(1.1f);
        Assert.False(chest.openParticle.ActiveSelf);
    }

    [Fact]
    public void An_empty_chest_tile_is_greyed_under_its_sign()
    {
        var canvas = Game.Shell.Art.Widgets.ScreenCanvas("canvas", 10);
        var tile = canvas.GameObject.AddComponent<ClearBoxItem>();
        tile.box = Game.Shell.Art.Widgets.Panel("box", canvas, Vector2.Zero, new Vector2(150f, 200f), Color.White);
        tile.sign = Game.Shell.Art.Widgets.Panel("sign", canvas, Vector2.Zero, new Vector2(60f, 60f), Color.White);
        // Switched off first, so that finding it on afterwards is the work of EmptyBox.
        tile.sign.GameObject.SetActive(false);

        tile.EmptyBox();

        Assert.Equal(ClearBoxItem.EmptyTint, tile.box.Color);
        Assert.True(tile.sign.GameObject.ActiveSelf);
    }

    [Fact]
    public void Rewards_grow_towards_the_newest_growth_spot_and_to_the_origin_once_it_is_gone()
    {
        // With no spot in the scene the answer is the origin.
        Assert.Equal(Vector3.Zero, GetEndPostion.GetGrowthPostion());
        Spot(new Vector3(1f, 2f, 0f));
        var newest = Spot(new Vector3(-3f, 4f, 0f));

        Assert.Equal(new Vector3(-3f, 4f, 0f), GetEndPostion.GetGrowthPostion());
        // Destroys the growth transform's object while its owner stays. The answer then is the
        // origin, not the older spot at (1, 2, 0).
        EngineObject.Destroy(newest.GameObject);
        game.Frames(1);
        Assert.Equal(Vector3.Zero, GetEndPostion.GetGrowthPostion());

        static Transform Spot(Vector3 at)
        {
            var go = new GameObject("end");
            // The owner is inactive while the component is added, so growthTransform is set before
            // the component first becomes active.
            go.SetActive(false);
            var growth = new GameObject("growth").Transform;
            growth.Position = at;
            go.AddComponent<GetEndPostion>().growthTransform = growth;
            go.SetActive(true);
            return growth;
        }
    }

    /// <summary>
    /// The method hides the type's short name inside this class, hence the full name.
    /// </summary>
    private static Game.Core.Data.GameModelManager GameModelManager() => Game.Core.Data.GameModelManager.Instance;
}
