/*
 * Turns the bytes of a PNG file into an image of four bytes a pixel. Read calls Decode and turns
 * the listed exceptions into a reason. Decode walks the chunks, gathers the compressed data,
 * inflates it whole, then undoes each row's filter and stores its pixels. Rows must go from top to
 * bottom, because a filter may refer to the row above.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Engine;

namespace Game.Commerce.CrossPromo;

/// <summary>
/// Reads the pictures the cross-promotion downloads: PNG files of 8 bits a channel, not interlaced, in any of
/// the five colour kinds. Anything else, or a broken file, gives none.
/// </summary>
public static class PngReader
{
    /// <summary>
    /// Also keeps the int arithmetic in range: at four channels the inflated data is at most 8193 *
    /// 2048, about 16.8 million bytes.
    /// </summary>
    public const int MaxSide = 2048;

    private static ReadOnlySpan<byte> Signature => new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 };

    /// <summary>The picture, or none with the reason it could not be read.</summary>
    public static PixelImage? Read(string name, byte[] bytes, out string? error)
    {
        // Decode leaves many bounds checks to the runtime: a chunk running past the end or a
        // palette index too high throws an ArgumentException, an oversized length an
        // OverflowException.
        try
        {
            return Decode(name, bytes, out error);
        }
        catch (Exception e) when (e is InvalidDataException or IndexOutOfRangeException or ArgumentException or OverflowException)
        {
            error = "its data is broken";
            return null;
        }
    }

    private static PixelImage? Decode(string name, byte[] bytes, out string? error)
    {
        error = null;
        if (bytes.Length < 8 || !bytes.AsSpan(0, 8).SequenceEqual(Signature))
            return Fail("it is not a PNG picture", out error);
        int width = 0, height = 0, colour = -1;
        byte[]? palette = null, alphas = null;
        using var packed = new MemoryStream();
        var at = 8;
        while (at + 8 <= bytes.Length)
        {
            var length = checked((int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at)));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(checked(at + 8), length);
            // Besides its data a chunk has 12 bytes: length, type and a checksum, which is stepped
            // over unread. A 13-byte header at 8 puts the next chunk at 33.
            at = checked(at + 12 + length);
            switch (type)
            {
                case "IHDR":
                    // A value above int's range turns negative here and fails the size check
                    // below, before anything is allocated for it.
                    width = (int)BinaryPrimitives.ReadUInt32BigEndian(data);
                    height = (int)BinaryPrimitives.ReadUInt32BigEndian(data[4..]);
                    colour = data[9];
                    if (data[8] != 8 || data[12] != 0 || colour is not (0 or 2 or 3 or 4 or 6))
                        return Fail("only 8-bit, non-interlaced PNG pictures are shown", out error);
                    if (width is <= 0 or > MaxSide || height is <= 0 or > MaxSide)
                        return Fail($"its size {width} x {height} is outside 1..{MaxSide}", out error);
                    break;
                case "PLTE":
                    palette = data.ToArray();
                    break;
                case "tRNS":
                    alphas = data.ToArray();
                    break;
                case "IDAT":
                    // One compressed stream may be split over several chunks, so their data is
                    // joined before inflating.
                    packed.Write(data);
                    break;
                case "IEND":
                    // Ends the loop; whatever follows the end chunk is ignored.
                    at = bytes.Length;
                    break;
            }
        }
        if (colour < 0 || (colour == 3 && palette is null))
            return Fail("it has no picture header or palette", out error);
        var channels = colour switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };
        var stride = width * channels;
        // Each row is preceded by its filter byte: 320 x 180 in RGB gives (960 + 1) * 180 = 172980
        // bytes.
        var raw = new byte[(stride + 1) * height];
        packed.Position = 0;
        using (var inflate = new ZLibStream(packed, CompressionMode.Decompress))
            inflate.ReadExactly(raw);
        var image = new PixelImage(name, width, height);
        // Starts as zeros, which is what the filters expect above the first row; the two buffers
        // then swap after each row.
        var previous = new byte[stride];
        var row = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var line = (stride + 1) * y;
            Unfilter(raw[line], raw.AsSpan(line + 1, stride), previous, row, channels);
            for (var x = 0; x < width; x++)
                Store(image.Pixels, (y * width + x) * 4, row.AsSpan(x * channels, channels), colour, palette, alphas);
            (previous, row) = (row, previous);
        }
        image.MarkChanged();
        return image;
    }

    /// <summary>
    /// Adds the predicted value to each byte, modulo 256: 250 with a left neighbour of 10 gives 4.
    /// Neighbours are bpp bytes back, the same channel of the previous pixel, or 0 at the row's
    /// start.
    /// </summary>
    private static void Unfilter(byte filter, ReadOnlySpan<byte> line, byte[] above, byte[] row, int bpp)
    {
        for (var i = 0; i < line.Length; i++)
        {
            int left = i >= bpp ? row[i - bpp] : 0, up = above[i], corner = i >= bpp ? above[i - bpp] : 0;
            row[i] = (byte)(line[i] + filter switch
            {
                0 => 0,
                1 => left,
                2 => up,
                3 => (left + up) / 2,
                4 => Paeth(left, up, corner),
                _ => throw new InvalidDataException(),
            });
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c; ties go to a, then b, as PNG requires. For 10, 20,
    /// 12 the estimate is 18, so 20 wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>
    /// Writes one pixel as RGBA. Palette index 5 reads palette bytes 15 to 17; an index beyond the
    /// alpha list is opaque.
    /// </summary>
    private static void Store(byte[] pixels, int i, ReadOnlySpan<byte> px, int colour, byte[]? palette, byte[]? alphas)
    {
        switch (colour)
        {
            case 0:
                pixels[i] = pixels[i + 1] = pixels[i + 2] = px[0];
                pixels[i + 3] = 255;
                break;
            case 2:
                px.CopyTo(pixels.AsSpan(i, 3));
                pixels[i + 3] = 255;
                break;
            case 3:
                palette.AsSpan(px[0] * 3, 3).CopyTo(pixels.AsSpan(i, 3));
                pixels[i + 3] = alphas is not null && px[0] < alphas.Length ? alphas[px[0]] : (byte)255;
                break;
            case 4:
                pixels[i] = pixels[i + 1] = pixels[i + 2] = px[0];
                pixels[i + 3] = px[1];
                break;
            default:
                px.CopyTo(pixels.AsSpan(i, 4));
                break;
        }
    }

    private static PixelImage? Fail(string reason, out string? error)
    {
        error = reason;
        return null;
    }
}
