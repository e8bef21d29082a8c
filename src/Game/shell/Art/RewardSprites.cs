using System.Numerics;
using Engine;
using Engine.UI;
using Color = Engine.Color;

namespace Game.Shell.Art;

/// <summary>The coin and gem icons of mission rewards, painted once in code and kept in the sprite library.</summary>
public static class RewardSprites
{
    public const string CoinName = "Dialogs/Reward/Coin";
    public const string DiamondName = "Dialogs/Reward/Diamond";
    public const int Size = 96;

    private static readonly Color CoinRim = Color.FromHex("#c98a2e");
    private static readonly Color GemRim = Color.FromHex("#3f8fc4");

    /// <summary>A gold coin with a darker rim and a light ring.</summary>
    public static Sprite Coin() => Paint(CoinName, static (x, y) =>
    {
        var d = new Vector2(x, y).Length();
        if (d > 0.92f)
            return Color.Clear;
        if (d > 0.78f)
            return CoinRim;
        return d is > 0.52f and < 0.6f ? Palette.Light : Palette.Coin;
    });

    /// <summary>A cut gem: a diamond with a light upper facet.</summary>
    public static Sprite Diamond() => Paint(DiamondName, static (x, y) =>
    {
        var d = MathF.Abs(x) + MathF.Abs(y) * 0.8f;
        if (d > 0.9f)
            return Color.Clear;
        if (d > 0.76f)
            return GemRim;
        return y > 0.15f ? Palette.WaterLight : Palette.Gem;
    });

    private static Sprite Paint(string name, Func<float, float, Color> shade)
    {
        if (SpriteLibrary.Contains(name))
            return SpriteLibrary.Get(name)!;
        var image = new PixelImage(name, Size, Size);
        for (var py = 0; py < Size; py++)
        {
            for (var px = 0; px < Size; px++)
                image.SetPixel(px, py, shade((px + 0.5f) / Size * 2f - 1f, (py + 0.5f) / Size * 2f - 1f));
        }
        var sprite = new Sprite(name, image);
        SpriteLibrary.Register(sprite);
        return sprite;
    }
}
