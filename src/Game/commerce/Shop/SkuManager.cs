/*
 * Turns a fixed table into the list of coin products, building a new list on each call.
 */
using System.Globalization;

namespace Game.Commerce.Shop;

/// <summary>The fixed catalogue of six coin products, "coin_1" to "coin_50".</summary>
public static class SkuManager
{
    /// <summary>
    /// Amount already includes the bonus: 5 * 240 = 1200, plus 10% gives 1320. Change the two
    /// together.
    /// </summary>
    private static readonly (int N, float Price, float Extra, int Amount, SkuStateType State)[] Rows =
    {
        (1, 0.99f, 0f, 240, SkuStateType.Normal),
        (3, 2.99f, 0f, 720, SkuStateType.Normal),
        (5, 4.99f, 0.1f, 1320, SkuStateType.Normal),
        (10, 9.99f, 0.2f, 2880, SkuStateType.Hot),
        (20, 19.99f, 0.3f, 6240, SkuStateType.Normal),
        (50, 49.99f, 0.5f, 18000, SkuStateType.Best),
    };

    public static string GetCoinSku(int n) => string.Format(CultureInfo.InvariantCulture, "coin_{0}", n);

    /// <summary>
    /// Positions start at 1 and follow the table order; ShopItem uses them to choose a picture, so
    /// reordering rows changes the pictures too.
    /// </summary>
    public static List<SkuInfo> GetAllSkuInfos() => Rows.Select((row, i) => new SkuInfo
    {
        Sku = GetCoinSku(row.N),
        Type = SkuType.Price,
        Price = row.Price,
        Extra = row.Extra,
        Amount = row.Amount,
        State = row.State,
        IsEnabled = true,
        index = i + 1,
        HasResult = false,
    }).ToList();
}
