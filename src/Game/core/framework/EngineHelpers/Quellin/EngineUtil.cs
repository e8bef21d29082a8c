using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Framework;

namespace Quellin;

/// <summary>The framework's engine utilities: digests, sprites from image bytes, colour setters, the pointer-over-interface test, quadratic curves and a point-in-polygon test.</summary>
public static class EngineUtil
{
    private const float SpritePixelsPerUnit = 100f;

    public static string Md5Sum(string strToEncrypt) => EngineAnswers.Md5Sum(strToEncrypt);

    public static bool CheckNetwork() => EngineAnswers.CheckNetwork();

    public static bool IsEditor() => false;

    /// <summary>A sprite of the whole image stored at the path (its bytes decoded); without alpha every pixel is opaque. Null (logged) when there is none.</summary>
    public static Sprite? LoadTexture2DToSprite(string path, bool hasAlpha)
    {
        var image = ImageDecoder.Decode(path, Resources.LoadBytes(path));
        if (image is null)
            return null;
        if (!hasAlpha)
        {
            for (var i = 3; i < image.Pixels.Length; i += 4)
                image.Pixels[i] = 255;
            image.MarkChanged();
        }
        return new Sprite(path, image, pixelsPerUnit: SpritePixelsPerUnit);
    }

    /// <summary>Replaces the alpha of a sprite renderer's colour; nothing for a missing one.</summary>
    public static void SetAlpha(SpriteRenderer? renderer, float alpha)
    {
        if (renderer.Alive())
            renderer!.Color = renderer.Color.WithAlpha(alpha);
    }

    /// <summary>Replaces the alpha of an image's, raw image's or text's colour; nothing for a missing one.</summary>
    public static void SetAlpha(Graphic? image, float alpha)
    {
        if (image.Alive())
            EngineExtension.SetAlpha(image!, alpha);
    }

    /// <summary>Sets the image's red, green and blue from the colour, with <paramref name="alpha"/>; nothing for a missing image.</summary>
    public static void SetColor(Image? image, Engine.Color color, float alpha)
    {
        if (image.Alive())
            image!.Color = color.WithAlpha(alpha);
    }

    /// <summary>The text's colour parsed from <paramref name="hex"/> with <paramref name="alpha"/>; black with that alpha when it does not parse.</summary>
    public static void SetColor(Engine.UI.Text? text, string hex, float alpha)
    {
        if (!text.Alive())
            return;
        text!.Color = (Engine.Color.TryParseHex(hex, out var color) ? color : Engine.Color.Black).WithAlpha(alpha);
    }

    /// <summary>True when the pointer is over an interface element and the primary button went down this frame.</summary>
    public static bool IsPointerOverGameObject()
        => Input.GetButtonDown(0) && UISystem.Current is { IsPointerOverInterface: true };

    /// <summary>The colour of a hexadecimal number without "#": red bits 16 to 23, green 8 to 15, blue 0 to 7, alpha 1.</summary>
    public static Engine.Color FormatColor(string str)
    {
        var value = int.Parse(str, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Engine.Color(((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f, 1f);
    }

    /// <summary>The quadratic curve point (1 − t)² p0 + 2 (1 − t) t p1 + t² p2.</summary>
    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var u = 1f - t;
        return u * u * p0 + 2f * u * t * p1 + t * t * p2;
    }

    /// <summary>The points at t = i / segmentNum for i from 1 to segmentNum: the start is left out, the last is the end.</summary>
    public static Vector3[] GetBeizerList(Vector3 startPoint, Vector3 controlPoint, Vector3 endPoint, int segmentNum)
    {
        var points = new Vector3[Math.Max(segmentNum, 0)];
        for (var i = 1; i <= segmentNum; i++)
            points[i - 1] = CalculateCubicBezierPoint(i / (float)segmentNum, startPoint, controlPoint, endPoint);
        return points;
    }

    /// <summary>Even-odd crossing test; nearly horizontal edges (height under 0.05) are skipped.</summary>
    public static bool PtInPolygon(Vector2 p, IList<Vector2> ptPolygon)
    {
        const float FlatEdge = 0.05f;
        var crossings = 0;
        var n = ptPolygon.Count;
        for (var i = 0; i < n; i++)
        {
            var a = ptPolygon[i];
            var b = ptPolygon[(i + 1) % n];
            if (MathF.Abs(a.Y - b.Y) < FlatEdge || p.Y < MathF.Min(a.Y, b.Y) || p.Y >= MathF.Max(a.Y, b.Y))
                continue;
            var x = (double)(p.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y) + a.X;
            if (p.X < x)
                crossings++;
        }
        return crossings % 2 == 1;
    }
}
