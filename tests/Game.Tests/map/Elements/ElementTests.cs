/*
 * Places breakable and explosive pieces in a small TrapLevel room and checks how hits, blasts,
 * time and the hero's position change them. A test names each piece by tile id and cell, fetches
 * it or its element from that cell, acts on it and then steps the room before looking at what was
 * removed or replaced. Two tests also listen to game-wide events and take their handlers off in a
 * finally block, so a failure cannot leave them attached for later tests.
 */
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Map.Elements;
using Game.Map.Terrain;
using Quellin;

namespace Game.Tests.Map.Elements;

public sealed class ElementTests
{
    private const int Bomb = Ids.X0001_0010, ProximityBomb = 0x10011, Pot = Ids.X0001_0007, Cask = 0x10017, Wall = 0x10013;

    [Fact]
    public void A_bomb_takes_only_the_heros_hits_and_its_blast_kills_the_monsters_in_its_range_but_not_beyond()
    {
        using var room = new TrapLevel(30, 5, (0, 0), (Bomb, 3, 2, null));
        var bomb = (BombElement)room.Piece<ElementMono>(3, 2).element!;
        // Both monsters stand in the bomb's row, 5 and 17 columns away, so the edge of the blast
        // must fall between them.
        var near = room.Monster(new Vector2(8.5f, 2.5f), 500);
        var far = room.Monster(new Vector2(20.5f, 2.5f), 500);
        room.Step(3);
        Assert.Contains(bomb, room.Registry.elements);

        // The same 1000 damage is ignored from a monster and fatal from the hero, so the side
        // alone decides.
        bomb.GetDamage(SIDE.MONSTER, DamageInfo.Plain(null, 1000f));
        Assert.False(bomb.isDead);
        bomb.GetDamage(SIDE.PLAYER, DamageInfo.Plain(null, 1000f));
        room.Step(2);

        Assert.True(near.isDead);
        // The blast counts as the element's hit, not the hero's, and a single one is enough to
        // kill.
        Assert.Equal((SIDE.ELEMENT, BombElement.BlastDamage), (near.Hits.Single().Side, near.Hits.Single().Info.damage));
        Assert.Empty(far.Hits);
        Assert.DoesNotContain(bomb, room.Registry.elements);
    }

    [Fact]
    public void A_proximity_bomb_goes_off_two_seconds_after_the_hero_last_came_near_and_leaving_stops_the_count()
    {
        using var room = new TrapLevel(20, 5, (0, 2), (ProximityBomb, 10, 2, null));
        var bomb = (InductiveBombElement)room.Piece<ElementMono>(10, 2).element!;

        room.PutHero(new Vector2(6f, 2.5f));
        // Just short of the two seconds, so the bomb is still whole when the hero leaves.
        room.Seconds(1.9f);
        room.PutHero(new Vector2(1f, 2.5f));
        room.Step(2);
        Assert.False(bomb.IsCountingDown);
        room.PutHero(new Vector2(6f, 2.5f));
        // The hero has now been near for 1.9 + 1.8 = 3.7 seconds in all, yet the bomb holds: the
        // count began again on the return. The next 0.4 brings the second stay to 2.2 and sets it
        // off.
        room.Seconds(1.8f);
        Assert.False(bomb.isDead);
        room.Seconds(0.4f);

        Assert.True(bomb.isDead);
    }

    [Fact]
    public void A_critical_hit_counts_double_with_its_label_and_a_spent_element_piece_is_not_handed_out_again()
    {
        using var room = new TrapLevel(5, 3, (0, 0), (Pot, 2, 1, null));
        var piece = room.Piece<ElementMono>(2, 1);
        var pot = piece.element!;
        var labels = new List<DamageLableInfo>();
        Action<DamageLableInfo, GameObject> label = (l, _) => labels.Add(l);
        Event<DamageLableInfo, GameObject>.AddEventHander((int)GameEventIDs.REG_DAMAGELABLE, label);
        try
        {
            // A crit rate of 1 makes the roll certain, so 5 becomes 10.
            pot.GetDamage(SIDE.PLAYER, new DamageInfo { damage = 5f, critRate = 1f });
            // An element labels poison as Normal, unlike the label DamageLableInfo.Of gives a
            // poison hit. Together the two hits cost 10 + 1 = 11 health.
            pot.GetDamage(SIDE.PLAYER, new DamageInfo { damage = 1f, type = DamageType.Poison });
        }
        finally
        {
            Event<DamageLableInfo, GameObject>.RemoveEventHander((int)GameEventIDs.REG_DAMAGELABLE, label);
        }
        Assert.Equal(new[] { new DamageLableInfo(DamageLableType.Crit, 10f), new DamageLableInfo(DamageLableType.Normal, 1f) }, labels);
        Assert.Equal(pot.elementData.maxHP - 11, pot.hp);

        pot.GetDamage(SIDE.PLAYER, DamageInfo.Plain(null, 100f));
        room.Step(2);
        Assert.True(piece.IsSpent);
        // Giving the room back would normally be the moment for reuse; a spent piece is destroyed
        // instead and must not be among the free ones.
        room.GiveBack();
        room.Step(1);

        Assert.False(piece.Alive());
        Assert.DoesNotContain(piece, Game.Map.Pool.TerrainCacheManager.Instance!.freePieces[Pot]);
    }

    [Fact]
    public void A_one_hit_kill_reports_no_second_death_and_a_broken_wall_stops_blocking()
    {
        using var room = new TrapLevel(5, 3, (0, 0), (Wall, 2, 1, null));
        var wall = (KnockWallEle)room.Piece<ElementMono>(2, 1).element!;
        var deaths = 0;
        Action<Element> died = _ => deaths++;
        Event<Element>.AddEventHander((int)GameEventIDs.Element_DIE, died);
        try
        {
            // The handler listens during this call, so a death announced by the kill itself would
            // be counted.
            wall.SecKilling(true);
        }
        finally
        {
            Event<Element>.RemoveEventHander((int)GameEventIDs.Element_DIE, died);
        }
        room.Step(1);

        Assert.Equal(0, deaths);
        Assert.False(wall.Alive());
        // The obstacle may be destroyed or merely inactive; either way it no longer blocks.
        Assert.False(wall.obstacleCheck.Alive() && wall.obstacleCheck!.ActiveInHierarchy);
        Assert.DoesNotContain(wall, room.Registry.elements);
        var stairs = new ElementData { hp = 30, maxHP = 30 };
        // Both current and maximum health are scaled: 30 × 1.5 = 45.
        stairs.SetStairs(1.5f);
        Assert.Equal((45, 45), (stairs.hp, stairs.maxHP));
    }

    [Fact]
    public void A_cask_turns_once_into_one_of_its_pieces_when_the_hero_walks_into_it()
    {
        using var room = new TrapLevel(5, 3, (0, 1), (Cask, 3, 1, null));
        var cask = room.Piece<WoodenCaskMono>(3, 1);
        // Fetched while the cask still exists, because its replacement is looked for among the
        // same parent's children.
        var root = cask.Transform.Parent!;

        room.PutHero(3, 1);
        room.Step(2);

        // Single also proves that exactly one piece was made. The filter leaves out the cask
        // itself, pieces with tile id 0 and the two excluded ids, which may share the cell.
        Assert.False(cask.Alive());
        var made = Enumerable.Range(0, root.ChildCount).Select(i => root.GetChild(i).GameObject.GetComponent<BaseTerrainMono>())
            .Single(p => p is not null && p.TilePos == new Game.Map.Vector3Int(3, 1, 1) && p is not WoodenCaskMono && p.TileId != 0 && p.TileId != Ids.X0001_0000 && p.TileId != Ids.X0001_0001);
        Assert.Contains(made!.TileId, new[] { 0x10012, Pot, Bomb });
    }
}
