/*
 * Checks small data holders that are built by hand: two config records, an array label attribute
 * and a few records sent through ReflectiveJson. The tests share no state and need no game, since
 * they use only constructors, static lookups and the serializer.
 */
using Config;
using Game.Core.Data;
using Game.Core.Framework.Json;
using Quellin;

namespace Game.Tests.Core.Data;

/// <summary>The plain records and the annotation that the data keeps beside its tables; nothing fills them in play.</summary>
public sealed class HandMadeRecordTests
{
    [Fact]
    public void A_hand_made_config_record_keeps_what_it_was_made_with_and_its_empty_map_finds_nothing()
    {
        var scene = new BattleScene(3, "RoomScene", "Level3");
        var exp = new Exp(7, 2, 150);

        Assert.Equal((3, "RoomScene", "Level3"), (scene.ID, scene.SceneName, scene.EngineLevelName));
        Assert.Equal((7, 2, 150), (exp.ID, exp.Level, exp.ExpNeed));
        // Constructing a record does not register it, so the static map stays empty. Looking up
        // the very id just used gives null and does not throw.
        Assert.Equal((0, false, null), (BattleScene.Count, BattleScene.Contains(3), BattleScene.Get(3)));
        Assert.Equal((0, false, null), (Exp.Count, Exp.Contains(7), Exp.Get(7)));
    }

    /// <summary>
    /// A small enumeration of its own, so the expected labels do not depend on one the game may
    /// change.
    /// </summary>
    private enum Slot
    {
        Cap,
        Armour,
        Shoes,
    }

    [Fact]
    public void The_array_labels_are_the_names_of_an_enumerations_values_and_only_an_enumeration_gives_them()
    {
        var labels = new ChangeArrayNameAttribute(typeof(Slot));

        Assert.Equal(typeof(Slot), labels.mEnum);
        Assert.Equal(new[] { "Cap", "Armour", "Shoes" }, labels.mList);
        // A type that is not an enumeration is refused in the constructor, so a wrong attribute
        // argument shows up as soon as the attribute is created.
        Assert.Throws<ArgumentException>(() => new ChangeArrayNameAttribute(typeof(string)));
    }

    [Fact]
    public void The_plain_records_go_through_the_games_json_and_back_whole()
    {
        // This initializer adds to the list that ChapterVOList already holds, so chapterVos must
        // never start as null.
        var chapters = new ChapterVOList { chapterVos = { new ChapterVO { ChapterId = 2, ChapterCount = 30, ChapterName = "Dunes" } } };
        var pair = new SpriteAssetPair { spriteName = "coin" };

        var chapter = Assert.Single(ReflectiveJson.Deserialize<ChapterVOList>(ReflectiveJson.Serialize(chapters))!.chapterVos);
        Assert.Equal((2, 30, "Dunes"), (chapter.ChapterId, chapter.ChapterCount, chapter.ChapterName));
        Assert.Equal("coin", ReflectiveJson.Deserialize<SpriteAssetPair>(ReflectiveJson.Serialize(pair))!.spriteName);
        // An untouched LevelRewardConfig has nothing to write, so a new serialized member would
        // change this text.
        Assert.Equal("{}", ReflectiveJson.Serialize(new LevelRewardConfig()));
    }
}
