/*
 * Follows references from one shipped table or layout to the next: ids to rows, paths to templates
 * and pictures, stat names to the enum, and levels to their bounties. Tests load the real assets
 * through FixtureGame, or through HomeGame where GameTaskController is needed, then walk the rows
 * and mostly name the offending id in the failure message. Log checks stand at the end so that
 * they take in the reads before them.
 */
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero;
using Game.Map;
using Game.Monsters.Kinds;
using Game.Shell.Art;
using Game.Tests.Map;
using Game.Tests.Meta.Home;
using Model;
using RoomGenerate;
using Task;
using Vesk.TaskSystem;

namespace Game.Tests.Core.Data;

/// <summary>What the shipped tables and layouts name exists: every id has its row, every piece's path its template.</summary>
public sealed class ShippedReferencesTests
{
    /// <summary>Chest and shop contents below the item ids: coins and gems.</summary>
    private static readonly int[] Currencies = { 1, 2 };

    /// <summary>Guide steps that are hero moments rather than pieces: hurt, and the full kill gauge.</summary>
    private static readonly int[] HeroGuideSteps = { Ids.Guide_Key_Injured, Ids.Guide_Key_KillingTime };

    [Fact]
    public void Every_id_a_row_or_layout_names_has_a_row_and_every_piece_placed_has_a_template()
    {
        using var game = new FixtureGame(FixtureGame.AssetsRoot);
        TemplateCatalogue.Register();
        var tables = game.Tables;
        // Looks an id up among the monsters when it is above X0002_0000 and among the terrain
        // otherwise. A missing row and a missing path both come out as null, so callers need only
        // one check.
        string? PathOf(int id) => id > Ids.X0002_0000 ? tables.FindMonsterModel(id)?.path : tables.GetTerrainTileById(id)?.path;

        Assert.All(tables.GetAllTerrainModels(), t => Assert.True(Resources.HasTemplate(t.path!), $"terrain {t.id:X}: no template at '{t.path}'"));
        // Two tables carry a path for the same terrain id and must agree. An id unknown to the
        // first gives null on the left and fails against any real path.
        Assert.All(tables.ReadAllTerrainModelItemTable(), i => Assert.Equal(tables.GetTerrainTileById(i.id)?.path, i.path));
        // Only parameter values above X0002_0000 are taken as monster ids; smaller ones pass
        // unchecked, and rows without parameters add nothing.
        var named = tables.ReadAllTaskTable().SelectMany(t => t.conditionPars?.Values ?? Enumerable.Empty<int[]>()).SelectMany(v => v).Where(v => v > Ids.X0002_0000);
        Assert.All(named, id => Assert.NotNull(tables.FindMonsterModel(id)));
        // Collects the tile ids from the rooms of all levels and drops repeats, so an id used in
        // many rooms is checked once.
        var placed = Enumerable.Range(1, ShippedRoomTests.Levels)
            .SelectMany(level => tables.GetRoomData(new RoomModel(1, 1, level))!.tiles!.Select(t => t.tileId))
            .Distinct();
        Assert.All(placed, id => Assert.True(PathOf(id) is { } path && Resources.HasTemplate(path), $"tile {id:X} placed in a room has no row or template"));
        Assert.All(tables.ReadAllGuideTable(), g => Assert.True(HeroGuideSteps.Contains(g.id) || PathOf(g.id) is not null, $"guide {g.id:X} names no piece"));
        var stairs = tables.GetAllMonsterStairsTables().Select(s => s.stairs).ToHashSet();
        // Stair 0 is accepted without a row; any other value must appear in the stairs table.
        Assert.All(tables.GetAllMonsterModel(), m => Assert.True(m.stairs == 0 || stairs.Contains(m.stairs), $"monster {m.id:X}: stair {m.stairs} has no row"));
        // The role table holds only the end of the path, so the pool's character prefix is put in
        // front before the lookup.
        Assert.All(tables.GetRoleModel(), r => Assert.True(Resources.HasTemplate(PoolManager.PrefabPath[Prefab_Type.Character] + r.prefab), $"hero {r.roleId}: no template for '{r.prefab}'"));
        // Each path is paired with its combo id so that a failure can name the row it came from.
        Assert.All(tables.ReadAllComboTable().SelectMany(c => c.prefabList.Select(path => (c.id, path))),
            c => Assert.True(Resources.HasTemplate(c.path), $"combo {c.id}: no template for '{c.path}'"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_buff_pool_has_buffs_to_give_and_the_demon_prices_have_their_rows()
    {
        using var game = new FixtureGame(FixtureGame.AssetsRoot);
        var buffs = game.Tables.GetAllBuffModel();

        Assert.All(game.Tables.GetAllSkillModels(), pool => Assert.True(buffs.Any(b => pool.stairs!.Contains(b.sort)), $"pool {pool.type} lists sorts no buff has"));
        // Buff 1003, for instance, needs a MaxHp argument above zero. A missing buff or missing
        // arguments give null and a missing key gives 0; neither is greater than zero, so one
        // comparison catches all three.
        Assert.All(new[] { (1003, "MaxHp"), (1002, "Atk"), (1007, "ShootSpeed") }, price =>
            Assert.True(buffs.Find(b => b.id == price.Item1)?.args?.GetValueOrDefault(price.Item2) > 0f, $"buff {price.Item1} prices {price.Item2}"));
        // Find stops at the first match, so a repeated id would hide its later row; equal counts
        // rule that out.
        Assert.Equal(buffs.Count, buffs.Select(b => b.id).Distinct().Count());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_level_skills_the_effects_name_by_id_have_rows_of_their_kind_and_every_pool_has_offers()
    {
        using var game = new FixtureGame(FixtureGame.AssetsRoot);
        var skills = game.Tables.ReadAllLevelSkillModel();
        // The nullable result turns a missing row into null, so the comparison below fails with a
        // clear difference instead of a null reference.
        LevelSkillType? TypeOf(int id) => skills.Find(s => s.id == id)?.type;

        Assert.All(new[] { 1002, 1003 }, id => Assert.Equal(LevelSkillType.Health, TypeOf(id)));
        Assert.Equal((LevelSkillType.InjuredIgnore, LevelSkillType.InjuredDefend, LevelSkillType.Invisible), (TypeOf(1004), TypeOf(1006), TypeOf(2010)));
        Assert.All(new[] { 2004, 2005, 2006 }, id => Assert.Equal(LevelSkillType.Revive, TypeOf(id)));
        // Single also fails when the id is missing or appears twice, and the range includes both 1
        // and 100.
        Assert.All(new[] { 2005, 2006 }, id => Assert.InRange(skills.Single(s => s.id == id).ChildModel!.value, 1, 100));
        // Each category needs at least one skill that unlocks by level 10 and has a positive
        // weight, or it would have nothing to draw at that level.
        Assert.All(Enum.GetValues<LevelSkillCategory>(), category => Assert.Contains(skills, s => s.category == category && s.unlockLevel <= 10 && s.weight > 0));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Chests_hold_currencies_and_shop_items_and_every_level_draws_from_chests_that_exist()
    {
        using var game = new FixtureGame(FixtureGame.AssetsRoot);
        var tables = game.Tables;
        // A chest may hold a shop item or one of the two currencies, so both kinds of id go into
        // one set.
        var items = tables.ReadAllSkillTable().Select(s => s.id).Concat(Currencies).ToHashSet();
        var boxes = tables.ReadAllBoxTable().Select(b => b.id).ToHashSet();

        Assert.All(tables.ReadAllSkillTable(), s => Assert.InRange(s.id, 1001, 1006));
        Assert.All(tables.ReadAllSkillTable(), s => Assert.True(TableIcons.Find(s.icoPath!) is not null, $"shop item {s.id}: no picture at '{s.icoPath}'"));
        Assert.All(tables.ReadAllBoxTable(), box =>
        {
            // A reward is a comma-separated list of three numbers joined by underscores: "1_50_3"
            // becomes 1, 50 and 3. The first must be a known item or currency and the other two
            // positive. Text that is not a number already throws in int.Parse.
            var entries = box.reward!.Split(',').Select(e => e.Split('_').Select(int.Parse).ToArray()).ToList();
            Assert.All(entries, e => Assert.True(e.Length == 3 && items.Contains(e[0]) && e[1] > 0 && e[2] > 0, $"chest {box.id}: '{box.reward}'"));
            // The pair is a smallest and a largest draw count. "2,4" passes only if the chest has
            // four entries or more, so a draw cannot ask for more than there is.
            var count = box.randomCount!.Split(',').Select(int.Parse).ToArray();
            Assert.True(count.Length == 2 && count[0] >= 1 && count[0] <= count[1] && count[1] <= entries.Count, $"chest {box.id}: draws '{box.randomCount}'");
        });
        Assert.Contains(2001, boxes);
        Assert.All(tables.ReadAllBoxTable(), box => Assert.True(TableIcons.Find(box.icon!) is not null, $"chest {box.id}: no picture at '{box.icon}'"));
        Assert.All(tables.ReadAllNormalBoxTable(), n => Assert.Contains(n.propId, items));
        Assert.Equal(Enumerable.Range(1, ShippedRoomTests.Levels), tables.ReadAllShowBoxTable().Select(s => s.level));
        // Of an entry such as "2001_30" only the part before the underscore is checked, as a chest
        // id.
        Assert.All(tables.ReadAllShowBoxTable(), s => Assert.All(s.dropBoxRatio!.Split(','), e => Assert.Contains(int.Parse(e.Split('_')[0]), boxes)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Equipment_and_talents_grow_on_stats_that_exist_and_never_past_their_price_tables()
    {
        using var game = new FixtureGame(FixtureGame.AssetsRoot);
        var tables = game.Tables;
        // TryParse matches names with their exact case and would also accept END, which is refused
        // separately because it is not a stat.
        bool IsStat(string name) => Enum.TryParse<PropType>(name, out var stat) && stat != PropType.END;

        var upgrades = tables.GetAllEquipUpGradeModel();
        // Levels must run from 1 without gaps, which makes the row count the highest priced level
        // and so a valid upper bound for maxLevel below.
        Assert.Equal(Enumerable.Range(1, upgrades.Count), upgrades.Select(u => u.level));
        Assert.All(tables.GetAllEquipModel(), e =>
        {
            var second = e.secondProp?.Keys ?? Enumerable.Empty<string>();
            Assert.True(IsStat(e.mainProp!) && second.All(IsStat), $"equipment {e.id}: '{e.mainProp}' / {string.Join(",", second)}");
            Assert.InRange(e.maxLevel, 1, upgrades.Count);
            // Integer division takes the type from the thousands: id 3012 belongs to type 3.
            Assert.Equal(e.type, e.id / 1000);
        });
        Assert.All(Enum.GetValues<EquipType>(), type => Assert.Contains(tables.GetAllEquipModel(), e => e.EquipType == type));
        var levels = tables.GetAllTalentLevelModels().Count;
        Assert.Equal(Enumerable.Range(1, tables.GetAllTalentModels().Count), tables.GetAllTalentModels().Select(t => t.id));
        Assert.All(tables.GetAllTalentModels(), t =>
        {
            Assert.True(t.initialValue!.Keys.Concat(t.addValue!.Keys).All(IsStat), $"talent {t.id}");
            Assert.InRange(t.maxLevel, 1, levels);
        });
        // Each row is paired with its successor, and the price must rise strictly, so two equal
        // prices in a row fail.
        Assert.True(upgrades.Zip(upgrades.Skip(1)).All(p => p.Second.coinNeed > p.First.coinNeed), "upgrades cost more each level");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_room_with_a_bounty_target_is_a_bounty_level_and_every_bounty_names_its_level_and_the_next()
    {
        using var game = new HomeGame();
        var tables = GameModelManager.Instance;
        // Bounty targets are recognised by building each monster's template and looking for a
        // MonsterBounty component in it or its children; a null template counts as no target. The
        // path is kept for the portrait check below.
        var hunted = tables.GetAllMonsterModel()
            .Where(m => Resources.Instantiate(m.path!)?.GetComponentInChildren<MonsterBounty>() is not null)
            .ToDictionary(m => m.id, m => m.path!);
        var bountyRooms = Enumerable.Range(1, ShippedRoomTests.Levels)
            .Where(level => tables.GetRoomData(new RoomModel(1, 1, level))!.tiles!.Any(t => hunted.ContainsKey(t.tileId)))
            .ToList();
        var bounties = GameTaskController.Ins.ReadBountyTaskTable();

        // The order counts too: bounty rows must be listed by rising level, with exactly one for
        // each room that holds a target.
        Assert.Equal(bountyRooms, bounties.Select(b => b.taskLevel));
        Assert.All(bounties, b =>
        {
            Assert.Equal(b.taskLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), b.des!.Split('#')[0]);
            Assert.Equal(3, b.des.Split('#').Length);
            Assert.Equal(1, b.conditionCounts![32]);
            // A next id of zero or less needs no row; a positive one must lead to a task that is
            // itself a bounty.
            Assert.True(b.nextId <= 0 || tables.GetTaskByID(b.nextId) is { taskType: ETaskType.Bounty }, $"bounty {b.id}: next {b.nextId}");
            Assert.True(b.reward!.Keys.All(Currencies.Contains), $"bounty {b.id}: reward kinds");
            Assert.All(new[] { "/Normal", "/Done" }, suffix => Assert.True(TableIcons.Find(b.ico + suffix) is not null, $"bounty {b.id}: no portrait at '{b.ico}{suffix}'"));
            // The last part of the icon path must occur, with the same case, in the template path
            // of the first target placed in that room, so the portrait shows the monster that is
            // hunted.
            var kind = b.ico!.Split('/')[^1];
            var target = tables.GetRoomData(new RoomModel(1, 1, b.taskLevel))!.tiles!.First(t => hunted.ContainsKey(t.tileId));
            Assert.True(hunted[target.tileId].Contains(kind, StringComparison.Ordinal), $"bounty {b.id}: portrait '{kind}' for '{hunted[target.tileId]}'");
        });
        Assert.True(GameTaskController.Ins.IsBountyLevel(bountyRooms[^1], out var id));
        Assert.Equal(bounties[^1].id, id);
        // A level without a bounty must also overwrite the id, here still holding the last
        // bounty's, with -1.
        Assert.False(GameTaskController.Ins.IsBountyLevel(1, out id));
        Assert.Equal(-1, id);
        // Joining the lines puts the logged problems themselves into the failure message.
        Assert.True(game.Problems.Count == 0, string.Join("\n", game.Problems));
    }
}
