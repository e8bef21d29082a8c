using Engine;

namespace Quellin;

/// <summary>A data asset loaded on first use from "Asset/" plus its full type name, then initialised once.</summary>
public abstract class ScripTableSingleton<T> : DataAsset where T : ScripTableSingleton<T>
{
    private const string AssetFolder = "Asset/";

    private static T? instance;

    public static T? Instance
    {
        get
        {
            if (!instance.Alive())
            {
                instance = Load();
                instance?.Init();
            }
            return instance;
        }
    }

    protected virtual void Init()
    {
    }

    private static T? Load() => Resources.LoadDataAsset<T>(AssetFolder + typeof(T).FullName);
}
