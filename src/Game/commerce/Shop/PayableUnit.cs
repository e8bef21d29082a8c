namespace Game.Commerce.Shop;

/// <summary>A store product: its product id, its built-in dollar price and the gems it grants.</summary>
public struct PayableUnit
{
    public string Sku;
    public float Price;
    public int Coins;

    public static PayableUnit Create(string sku, float price, int coins) => new() { Sku = sku, Price = price, Coins = coins };

    /// <summary>A product without a store id.</summary>
    public static PayableUnit Create(float price, int coins) => Create("", price, coins);

    /// <summary>A product that grants nothing by itself.</summary>
    public static PayableUnit Create(string sku, float price) => Create(sku, price, 0);

    /// <summary>The product id to ask the store for; every platform uses the same ids.</summary>
    public static string GetSkuByPlatform(string sku) => sku;

    /// <summary>Two units are the same product when their ids match.</summary>
    public static bool Equals(PayableUnit a, PayableUnit b) => a.Sku == b.Sku;

    public void SetCoins(int coins) => Coins = coins;
}
