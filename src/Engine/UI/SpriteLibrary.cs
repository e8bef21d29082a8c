namespace Engine.UI;

/// <summary>The sprites the game painted, by name, so images and layouts can name them.</summary>
public static class SpriteLibrary
{
    private static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);

    public static void Register(Sprite sprite) => Sprites[sprite.Name] = sprite;

    /// <summary>The sprite of that name; none (logged once per name) when it was never registered.</summary>
    public static Sprite? Get(string name)
    {
        if (Sprites.TryGetValue(name, out var sprite))
            return sprite;
        if (Reported.Add(name))
            Log.Warning($"Sprite '{name}' is not registered; the image shows its colour only.");
        return null;
    }

    public static bool Contains(string name) => Sprites.ContainsKey(name);
}
