using System.Collections;
using Engine;
using Quellin;

namespace Game.Map.Traps;

/// <summary>The spring's flip-book: its frames shown once forwards and back, each for a moment.</summary>
public class SpringAnim : Mono
{
    public const float FrameSeconds = 0.07f;

    public PixelImage[] Forward = Array.Empty<PixelImage>();
    public PixelImage[] Back = Array.Empty<PixelImage>();
    public PixelImage[] Right = Array.Empty<PixelImage>();
    public PixelImage[] textures = Array.Empty<PixelImage>();
    public SpriteRenderer? mat;

    protected override void Awake() => mat ??= GetComponent<SpriteRenderer>();

    /// <summary>Shows the texture, or the first frame in use when none is given.</summary>
    public void SetMainTex(PixelImage? texture)
    {
        if (mat is not null)
            mat.Sprite = texture ?? (textures.Length > 0 ? textures[0] : null);
    }

    /// <summary>Frames 0 up to the last, then back down to 0: 2n − 1 frames for n textures.</summary>
    public IEnumerator Next()
    {
        for (var i = 0; i < textures.Length; i++)
        {
            SetMainTex(textures[i]);
            yield return new WaitForSeconds(FrameSeconds);
        }
        for (var i = textures.Length - 2; i >= 0; i--)
        {
            SetMainTex(textures[i]);
            yield return new WaitForSeconds(FrameSeconds);
        }
    }
}
