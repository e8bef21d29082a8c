using Engine.UI;

namespace Quellin;

/// <summary>A sprite and the name it is looked up by.</summary>
[Serializable]
public sealed class SpriteAssetPair
{
    public string spriteName = "";
    public Sprite? sprite;
}
