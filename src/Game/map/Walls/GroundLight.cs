using System.Numerics;
using Engine;
using RoomGenerate;

namespace Game.Map.Walls;

/// <summary>A theme-coloured light that stays at the centre of the level camera's view.</summary>
public class GroundLight : Behaviour
{
    /// <summary>Index 0 for most themes, 1 for snow.</summary>
    public PixelImage[] lightSprites = Array.Empty<PixelImage>();

    public SpriteRenderer? lightSpriteRenderer;
    public Transform? lightTrans;
    public Vector2 posTemp;
    public bool enableLight;

    /// <summary>The camera the light follows; the level camera's, else the main camera.</summary>
    public Camera? viewCamera;

    public void Init(ThemeType theme)
    {
        var index = theme == ThemeType.SnowField ? 1 : 0;
        if (lightSpriteRenderer is not null && index < lightSprites.Length)
            lightSpriteRenderer.Sprite = lightSprites[index];
        enableLight = true;
    }

    protected override void Update()
    {
        if (!enableLight || (viewCamera ?? Camera.Main) is not { } camera)
            return;
        var centre = camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 0f));
        posTemp = centre.XY();
        if (lightTrans is not null)
            lightTrans.Position = new Vector3(posTemp, 0f);
    }
}
