using Engine;

namespace Game.Shell;

/// <summary>What the engine is told about this game: its name, its data folder and the interface's design size.</summary>
public static class ProductOptions
{
    public const string ProductName = "Tovrick";

    /// <summary>The folder under the user's data folder: saves, settings, "tovrick.log" and "tovrick.lock".</summary>
    public const string DataFolderName = "tovrick";

    /// <summary>The portrait reference size the interface is laid out in.</summary>
    public const int DesignWidth = 1080;

    /// <inheritdoc cref="DesignWidth"/>
    public const int DesignHeight = 1920;

    /// <summary>Host options for this game; a host adds where its data lives and the like with <c>with</c>.</summary>
    public static readonly HostOptions Host = new()
    {
        ProductName = ProductName,
        DataFolderName = DataFolderName,
        DesignWidth = DesignWidth,
        DesignHeight = DesignHeight,
    };
}
