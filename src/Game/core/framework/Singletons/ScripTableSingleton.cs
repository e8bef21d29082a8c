using Engine;

namespace Quellin;

/// <summary>A data asset loaded on first use in each host from "Asset/" plus its full type name, then initialised once.</summary>
public abstract class ScripTableSingleton<T> : DataAsset where T : ScripTableSingleton<T>
{
    private const string AssetFolder = "Asset/";

    private static readonly HostLocal<T?> instance = new();

    public static T? Instance
    {
        get
        {
            if (!instance.Value.Alive())
            {
                instance.Value = Load();
                instance.Value?.Init();
            }
            return instance.Value;
        }
    }

    protected virtual void Init()
    {
    }

    private static T? Load() => Resources.LoadDataAsset<T>(AssetFolder + typeof(T).FullName);
}
