/*
 * Switches a sprite between a dark tint and the colour it had on waking. Awake saves that colour
 * over normalColor, and both OnEnable and RestColor restore from it.
 */
using Engine;

namespace Game.Map.Walls;

/// <summary>Art that is tinted in dark rooms and shows its own colour otherwise.</summary>
public class DarkSprite : Behaviour
{
    public Color color = new(0.6f, 0.6f, 0.6f, 1f);
    public Color normalColor = Color.White;
    public SpriteRenderer? sprite;

    protected override void Awake()
    {
        sprite = GetComponent<SpriteRenderer>();
        if (sprite is not null)
            normalColor = sprite.Color;
    }

    /// <summary>
    /// Enabling the component again drops a dark tint, so Dark must be called after it.
    /// </summary>
    protected override void OnEnable()
    {
        if (sprite is not null)
            sprite.Color = normalColor;
    }

    public void Dark()
    {
        sprite ??= GetComponent<SpriteRenderer>();
        if (sprite is not null)
            sprite.Color = color;
    }

    public void RestColor()
    {
        if (sprite is not null)
            sprite.Color = normalColor;
    }
}
