/*
 * Assembles a reward entry by hand, with an icon and a count text as children, and checks what
 * Init puts into them for an item, for coins and for another kind.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Equipments;
using Text = Engine.UI.Text;

namespace Game.Tests.Meta.Equipment;

public sealed class RewardItemTests
{
    [Theory]
    [InlineData(RewardType.Equip, "Equips/3002", "4")]
    [InlineData(RewardType.Coin, "coin", "4")]
    [InlineData((RewardType)7, "", "")]
    public void A_reward_entry_shows_the_items_picture_or_the_coin_with_its_count_and_ignores_other_kinds(RewardType type, string sprite, string count)
    {
        using var game = new GameFixture();
        var entry = RectTransform.Create("reward").Place(new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 100f));
        var item = entry.GameObject.AddComponent<RewardItem>();
        item.iconImage = RectTransform.Create("icon", entry).GameObject.AddComponent<Image>();
        item.countText = RectTransform.Create("count", entry).GameObject.AddComponent<Text>();
        // The coin picture is given to the component directly, while an item's picture is found
        // from its id, 3002 giving "Equips/3002".
        item.coin = new Sprite("coin", new PixelImage("coin", 8, 8));

        item.Init(type, 4, 3002);

        // For a kind that Init ignores, sprite and text stay unset, and null is read as empty to
        // match the third row.
        Assert.Equal(sprite, item.iconImage.Sprite?.Name ?? "");
        Assert.Equal(count, item.countText.Value ?? "");
    }
}
