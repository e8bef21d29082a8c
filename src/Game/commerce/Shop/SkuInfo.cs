namespace Game.Commerce.Shop;

/// <summary>How a coin product is sold; every row of the catalogue is sold for a price.</summary>
public enum SkuType
{
    Price = 2,
}

/// <summary>The badge of a coin product.</summary>
public enum SkuStateType
{
    Normal = 0,
    Hot = 1,
    Best = 2,
}

/// <summary>One coin product of the fixed catalogue: its store id, price, bonus share and coins.</summary>
public struct SkuInfo
{
    public string Sku;
    public SkuType Type;
    public float Price;
    public float Extra;

    /// <summary>The coins; below 0 means unlimited.</summary>
    public int Amount;
    public SkuStateType State;
    public bool IsEnabled;

    /// <summary>The 1-based position.</summary>
    public int index;
    public bool HasResult;

    public readonly bool HasExtra => Extra > 0f;

    public readonly bool IsInfiniteCoins => Amount < 0;
}
