/*
 * Checks when a one-time hint is due and how its record is kept. Showing or saving a hint writes a
 * record to the preference store, and NeedShowGuide then answers false, also in a new fixture
 * opened on the same data folder. Map pieces must in addition pass a level condition, so those
 * tests set GameData.CurrentLevel first.
 */
using System.Numerics;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Meta;

namespace Game.Tests.Meta;

/// <summary>The one-time hints' records: due until shown, kept in the preference store across launches.</summary>
public sealed class GuideManagerTests
{
    /// <summary>
    /// This is 65586 in decimal, the id seen in the stored JSON below.
    /// </summary>
    private const int Grass = 0x10032;
    private const int SelectSkillHint = 2;

    [Fact]
    public void A_hint_shown_is_stored_once_and_is_not_due_after_the_next_launch()
    {
        var game = new GameFixture();
        try
        {
            GameData.CurrentLevel = 4;
            Assert.True(GuideManager.IsGuideElement(Grass));
            // Grass is shown twice, yet the stored list must hold only one record for it.
            Assert.False(GuideManager.ShowGuide(Grass, Vector3.Zero));
            GuideManager.ShowGuide(Grass, Vector3.One);
            GuideManager.SaveGuide(SelectSkillHint);
            Assert.Equal("[{\"id\":65586,\"isShowed\":true},{\"id\":2,\"isShowed\":true}]", CPlayerPrefs.GetString(GuideManager.GuideDataModelsKey, ""));
            Assert.False(GuideManager.IsGuideElement(Grass));

            var folder = game.DataPath;
            // The records must be saved before the fixture goes, since the next one on the same
            // folder stands for a new launch.
            CPlayerPrefs.Save();
            game.Dispose();
            game = new GameFixture(dataPath: folder);
            Assert.False(GuideManager.NeedShowGuide(Grass));
            Assert.False(GuideManager.NeedShowGuide(SelectSkillHint));
            Assert.True(GuideManager.NeedShowGuide(Ids.Guide_Key_Injured));
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>
    /// The first two rows differ only in level and the last two only in tile, so each condition is
    /// tested alone.
    /// </summary>
    [Theory]
    [InlineData(1, Grass, false)]
    [InlineData(2, Grass, true)]
    [InlineData(2, 0x10001, false)]
    public void Map_pieces_are_guide_elements_from_level_2_when_their_hint_has_a_row(int level, int tileId, bool element)
    {
        using var game = new GameFixture();
        GameData.CurrentLevel = level;
        Assert.Equal(element, GuideManager.IsGuideElement(tileId));
    }

    [Fact]
    public void Records_that_do_not_parse_are_kept_aside_with_one_error_and_every_hint_is_due()
    {
        using var game = new GameFixture();
        CPlayerPrefs.SetString(GuideManager.GuideDataModelsKey, "[{\"id\":");
        // This first query makes the manager read the broken text, which logs the error and copies
        // the text to the side key.
        Assert.True(GuideManager.NeedShowGuide(Grass));
        Assert.Single(game.Errors);
        Assert.Equal("[{\"id\":", CPlayerPrefs.GetString(GuideManager.GuideDataModelsKey + CPlayerPrefs.UnreadableKeySuffix, ""));
        GuideManager.SaveGuide(Grass);
        Assert.False(GuideManager.NeedShowGuide(Grass));
    }
}
