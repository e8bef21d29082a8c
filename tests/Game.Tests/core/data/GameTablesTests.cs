/*
 * Reads the fixture tables through GameModelManager and checks row counts, typed cells, lookups
 * and fallbacks against known fixture values. Each table test opens its own FixtureGame, calls the
 * getters on Tables and looks in Errors for what loading logged. Changing a fixture row therefore
 * means changing the numbers here as well. The last two tests need no game, since they only ask
 * Ids how it classifies piece and monster ids.
 */
using Game.Core.Data;
using Game.Hero;
using Model;
using TableConfig;
using Vesk.TaskSystem;

namespace Game.Tests.Core.Data;

public sealed class GameTablesTests
{
    /// <summary>
    /// Each entry holds a table name, a read and the number it must give. Where a read adds a row
    /// count to a field of the row with key 2, a single number covers both the list and the lookup
    /// by key, and a missing row 2 fails with a null reference.
    /// </summary>
    public static TheoryData<string, Func<GameModelManager, int>, int> TableCounts => new()
    {
        { "TerrainModel", m => m.GetAllTerrainModels().Count, 7 },
        { "TerrainModelItem", m => m.ReadAllTerrainModelItemTable().Count, 2 },
        { "MosterModel", m => m.GetAllMonsterModel().Count, 4 },
        { "StrengthModel", m => m.GetStrengthInfo() is null ? 0 : 2, 2 },
        { "ChapterModel", m => m.GetAllChapterModels().Count, 3 },
        { "BuffModel", m => m.GetAllBuffModel().Count, 2 },
        { "TalentModel", m => m.GetAllTalentModels().Count, 2 },
        { "TalentLevelModel", m => m.GetAllTalentLevelModels().Count, 3 },
        { "ExpModel", m => m.GetAllGameUserLevelModel().Count, 3 },
        { "RoleModel", m => m.GetRoleModel().Count, 2 },
        { "ChapterCoinModel", m => m.GetAllChapterCoinModel().Count, 2 },
        { "UserLevelModel", m => m.GetAllUserLevelModel().Count, 2 },
        { "RoomExpModel", m => m.GetRoomExpModelById(2)!.exp, 18 },
        { "SkillStairsModel", m => m.GetAllSkillModels().Count, 3 },
        { "EquipModel", m => m.GetAllEquipModel().Count, 3 },
        { "EquipUpGradeModel", m => m.GetEquipUpGradeById(2)!.coinNeed, 200 },
        { "LevelStairsModel", m => m.GetAllLevelStairsModels().Count, 3 },
        { "MonsterStairsModel", m => m.GetAllMonsterStairsTables().Count, 2 },
        { "TaskConfigModel", m => m.ReadAllTaskTable().Count + m.GetTaskByID(2)!.taskLevel, 4 },
        { "GuideConfigModel", m => m.ReadAllGuideTable().Count + m.GetGuideByID(2)!.id, 4 },
        { "PlayerSkillModel", m => m.ReadAllSkillTable().Count + m.GetSkillByID(2)!.price, 302 },
        { "PlayerComboModel", m => m.ReadAllComboTable().Count + (int)m.GetComboByID(2)!.powerTotal, 32 },
        { "NormalBoxModel", m => m.ReadAllNormalBoxTable().Count + m.GetNormalBoxByID(2)!.count, 102 },
        { "BoxModel", m => m.ReadAllBoxTable().Count + m.GetBoxByID(2)!.videoCount, 5 },
        { "ShowBoxModel", m => m.ReadAllShowBoxTable().Count + m.GetShowBoxByID(2)!.dropBoxCountMax, 5 },
        { "LevelSkillModel", m => m.ReadAllLevelSkillModel().Count + m.GetLevelSkillModelByID(2)!.limit, 4 },
    };

    [Theory]
    [MemberData(nameof(TableCounts))]
    public void Every_table_loads_from_its_fixture_by_row_type_and_key(string table, Func<GameModelManager, int> read, int expected)
    {
        using var game = new FixtureGame();

        Assert.Equal(expected, read(game.Tables));
        // Errors are matched by table name, so trouble in another table does not fail this case.
        // The MainPropType message is let through because it reports an unknown stat in an
        // equipment row, not a failed load.
        Assert.DoesNotContain(game.Errors, e => e.Contains(table, StringComparison.Ordinal) && !e.Contains("MainPropType", StringComparison.Ordinal));
    }

    [Fact]
    public void A_table_is_read_once_and_its_lists_are_new_on_every_call()
    {
        using var game = new FixtureGame();

        var first = game.Tables.GetAllTerrainModels();
        // Emptying the returned list must not reach the stored table, so the next call still has
        // to give 7 rows.
        first.Clear();
        var second = game.Tables.GetAllTerrainModels();

        Assert.Equal(7, second.Count);
        // Only the list is new; the row objects are shared between calls, so a change to a row
        // would be seen by all who read it.
        Assert.Same(second[0], game.Tables.GetAllTerrainModels()[0]);
        Assert.Same(game.Tables.GetTerrainTileById(Ids.X0001_1001), second[^1]);
    }

    [Fact]
    public void Rows_read_their_base_fields_and_derived_values()
    {
        using var game = new FixtureGame();

        var floor = game.Tables.GetTerrainTileById(Ids.X0001_0000)!;
        var spring = game.Tables.ReadAllTerrainModelItemTable()[0];

        Assert.Equal(("Floor", "Terrian/Floor/Light", 0f), (floor.type, floor.path, floor.placeHolder.Z));
        // The second value pins the id constant itself, so renumbering it fails here and not only
        // in the lookup.
        Assert.Equal(("Crossbow", 0x10016), (game.Tables.GetTerrainTileById(Ids.Terrain_Crossbow)!.type, Ids.Terrain_Crossbow));
        Assert.Equal((0x10020, "Spring", 2.5f, 0.75f), (spring.id, spring.type, spring.effect_intensity, spring.effect_time));
        var copy = floor.Copy();
        Assert.Equal((floor.id, floor.describe, floor.path), (copy.id, copy.describe, copy.path));
        Assert.Equal(System.Numerics.Vector3.One, TileModel.TileSize);
    }

    [Fact]
    public void Duplicate_keys_find_the_later_row_while_the_list_and_the_first_match_keep_both()
    {
        using var game = new FixtureGame();

        var monsters = game.Tables.GetAllMonsterModel();

        // The list keeps all four rows in order. The hp 120 stands only at index 0, so the
        // FindMonsterModel result below must be the first row of the list.
        Assert.Equal(new[] { 120, 1, 80, 200 }, monsters.Select(m => m.hp));
        Assert.Equal(120, game.Tables.FindMonsterModel(0x20101)!.hp);
        Assert.Equal(70f, monsters[0].viewingAngle);
    }

    [Fact]
    public void Buffs_are_offered_only_when_open_from_the_start()
    {
        using var game = new FixtureGame();

        var buffs = game.Tables.GetAllBuffModel();

        // The ids are compared exactly and in order, so a closed buff that slipped into the list
        // would fail here.
        Assert.Equal(new[] { 101, 103 }, buffs.Select(b => b.id));
        Assert.Equal((BuffType.Prop, 0.05f), (buffs[0].BuffType, buffs[0].args!["crit"]));
    }

    [Fact]
    public void The_strength_row_shows_the_values_of_the_last_line()
    {
        using var game = new FixtureGame();

        var strength = game.Tables.GetStrengthInfo()!;

        // StrengthModel.id is read through the type, so it is static and holds what the last
        // parsed line wrote. GetStrengthInfo has to run first, because it triggers the load.
        Assert.Equal((30, 5, 2), (strength.MaxCount(), strength.MinusOfPerStrength(), StrengthModel.id));
    }

    [Fact]
    public void A_chapter_counts_its_rooms_over_its_degrees()
    {
        using var game = new FixtureGame();

        var chapters = game.Tables.GetAllChapterModels();

        // RoomCount adds up the rooms of a chapter's degrees: chapter one reaches 50 over degrees
        // 1, 2 and 3. The third chapter has a null count, which gives 0 instead of an exception.
        Assert.Equal(new[] { 50, 30, 0 }, chapters.Select(c => c.RoomCount));
        Assert.Equal(new[] { 1, 2, 3 }, chapters[0].degree);
        Assert.Null(chapters[2].count);
    }

    [Fact]
    public void A_skill_stair_is_keyed_by_its_type_and_not_by_the_number()
    {
        using var game = new FixtureGame();
        // A separate TableManager gives access to GetModel with a raw key, which the getters on
        // Tables do not offer for this table.
        var table = new TableManager<SkillStairsModel>();

        Assert.Equal("Devil deal", table.GetModel(SkillStairsType.Demon)!.name);
        // Keys are compared as objects, and a boxed int never equals a boxed enumeration value,
        // even when the numbers agree. A caller must pass the SkillStairsType itself.
        Assert.Null(table.GetModel(3));
        Assert.Equal(SkillStairsType.LevelUp, game.Tables.GetAllSkillModels()[2].SkillType);
        Assert.Equal("Oddity", table.GetModel(SkillStairsType.LevelUp)!.name);
    }

    [Fact]
    public void Equipment_reads_its_main_stat_once_and_an_unknown_stat_reads_max_hp_with_one_error()
    {
        using var game = new FixtureGame();

        var equips = game.Tables.GetAllEquipModel();
        var odd = game.Tables.GetEquipById(1003)!;

        Assert.Equal(PropType.Atk, equips[1].mainPropType);
        Assert.Equal(PropType.MaxHp, odd.mainPropType);
        // The second read is on purpose: the stat is worked out on the first one and then kept,
        // fallback included, so the message below may appear only once.
        Assert.Equal(PropType.MaxHp, odd.mainPropType);
        Assert.Single(game.Errors, e => e == "MainPropType is error! TypeName: Charisma");
        Assert.Equal((EquipType.Gloves, EquipQuality.Great), (equips[1].EquipType, equips[1].Quality));
        Assert.Equal(new[] { 1001, 1003 }, game.Tables.GetEquipByQuality(EquipQuality.Common).Select(e => e.id));
        Assert.Null(odd.secondProp);
    }

    [Fact]
    public void A_role_reads_an_empty_cell_as_zero_and_builds_its_stats_once()
    {
        using var game = new FixtureGame();

        var role = game.Tables.GetRoleModel()[0];

        // The zero comes from the empty cell, which overwrites the field's starting value; the
        // fresh RoleModel at the end still shows that start, 5.
        Assert.Equal(0f, role.MoveSpeed);
        // The keys are compared in order, so adding, dropping or moving a stat in Props changes
        // this expectation.
        Assert.Equal(new[] { PropType.MaxHp, PropType.Atk, PropType.MoveSpeed, PropType.ShootSpeed, PropType.ShootPower, PropType.Crit,
            PropType.CritDamage, PropType.HeartRecover, PropType.LvUpRecover, PropType.ShootDis, PropType.HeartDrop }, role.Props.Keys);
        Assert.Equal(10f, role.Props[PropType.Atk]);
        // Props returns the same instance each time, so a caller that edits it edits the role's
        // own stats.
        Assert.Same(role.Props, role.Props);
        Assert.Equal(5f, new RoleModel().MoveSpeed);
    }

    [Fact]
    public void Tasks_read_enumerations_by_name_or_number_and_their_maps()
    {
        using var game = new FixtureGame();

        var tasks = game.Tables.ReadAllTaskTable();

        Assert.Equal((ETaskType.DailyTask, ETaskType.Story), (tasks[0].taskType, tasks[1].taskType));
        Assert.Equal(5, tasks[0].reward![2]);
        Assert.Equal(new[] { 0x20101, 0x20901 }, tasks[0].conditionPars![1]);
        // A key with no numbers gives an empty array, while a task without the whole map, such as
        // the second one below, has null. Callers have to handle both.
        Assert.Empty(tasks[0].conditionPars![2]);
        Assert.Equal((null, 120.5f), (tasks[1].conditionPars, tasks[1].timeLimited));
    }

    [Fact]
    public void A_level_skill_reads_its_quoted_child_cell_as_a_row_of_its_own()
    {
        using var game = new FixtureGame();

        var skills = game.Tables.ReadAllLevelSkillModel();
        // The child is a full row of the same kind, parsed from a single cell; its commas are why
        // that cell is quoted. A row without a child has null here.
        var child = skills[1].ChildModel!;

        Assert.Null(skills[0].ChildModel);
        Assert.Equal((21, "Thick Smoke", 6, true, LevelSkillType.Smoke), (child.id, child.name, child.value, child.videoReward, child.type));
        Assert.Equal((LevelSkillCategory.Assist, LevelSkillType.Smoke, false), (skills[2].category, skills[2].type, skills[2].isPercent));
    }

    [Fact]
    public void Talents_and_levels_read_their_flags_and_maps()
    {
        using var game = new FixtureGame();

        var talent = game.Tables.GetAllTalentModels()[0];

        Assert.Equal((true, false, 0.05f, 0.02f), (talent.isPercentage, talent.addition, talent.initialValue!["MoveSpeed"], talent.addValue!["MoveSpeed"]));
        Assert.Equal(500, game.Tables.GetAllTalentLevelModels()[2].Coin);
        // The coin factor is compared as a double, so reading it as a float first would lose
        // digits and fail.
        Assert.Equal(1.075, game.Tables.GetAllChapterCoinModel()[1].k1);
    }

    [Fact]
    public void A_missing_table_logs_one_error_and_reads_as_empty()
    {
        // An existing but empty folder, so the game starts normally and every table read finds no
        // file.
        var empty = Directory.CreateTempSubdirectory("tovrick-empty-assets").FullName;
        using var game = new FixtureGame(empty);

        Assert.Empty(game.Tables.GetAllTerrainModels());
        Assert.Empty(game.Tables.GetAllTerrainModels());
        Assert.Null(game.Tables.GetStrengthInfo());
        // Three reads but two errors: the terrain table logs its absence on the first read only,
        // and the strength table adds the other.
        Assert.Equal(2, game.Errors.Count);
        Assert.Contains("Table 'TerrainModel' is missing", game.Errors[0]);
    }

    /// <summary>
    /// The range runs from 0x20A01 to 0x20AFF with both ends included, and 0x20002 stands alone.
    /// The false cases are the direct neighbours: 0x20A00 and 0x20B00, 0x20001 and 0x20003.
    /// </summary>
    [Theory]
    [InlineData(0x20A01, true)]
    [InlineData(0x20AFF, true)]
    [InlineData(0x20002, true)]
    [InlineData(0x20A00, false)]
    [InlineData(0x20B00, false)]
    [InlineData(0x20001, false)]
    [InlineData(0x20003, false)]
    public void Bounty_targets_are_one_range_and_one_id(int id, bool target) => Assert.Equal(target, Ids.IsBountyTarget(id));

    [Fact]
    public void Harmless_monsters_and_pieces_the_hero_cannot_stop_on_are_named()
    {
        Assert.All(new[] { Ids.Monster_Diamond, Ids.Monster_Dog1, Ids.Monster_Dog2 }, id => Assert.True(Ids.MonsterDontThreat(id)));
        Assert.False(Ids.MonsterDontThreat(0x20101));
        // These are the pieces for which CanStopMove is false. Anything else, even the monster id
        // 0x20101 below, which counts as a threat, answers true.
        var solid = new[] { Ids.X0001_0002, Ids.X0001_0003, Ids.X0001_0004, Ids.X0001_0005, Ids.X0001_1001, Ids.X0001_1002, Ids.X0001_1003, Ids.X0001_1004, Ids.Terrain_Crossbow };
        Assert.All(solid, id => Assert.False(Ids.CanStopMove(id)));
        Assert.All(new[] { Ids.X0001_0000, Ids.X0001_0001, Ids.Terrain_Patrol, 0x20101 }, id => Assert.True(Ids.CanStopMove(id)));
    }
}
