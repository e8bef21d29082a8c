/*
 * Tests which picture an offer's list entry ends up showing: the downloaded one, or the painted
 * placeholder when the file cannot be had or read. FilteredPng builds a small PNG by hand together
 * with the pixels it must decode to. Most tests put a file where the cache expects the picture,
 * open the list with a single offer, and compare the entry's sprite and the logged problems. The
 * last test calls the decoder directly.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Engine;
using Game.Commerce.CrossPromo;
using Game.Shell.Dialogs;

namespace Game.Tests.Commerce.CrossPromo;

public sealed class OfferPictureTests
{
    private const string Picture = "https://promo.example/cards/one.png";

    /// <summary>A 4 × 5 RGBA picture whose rows use each of the five row filters in turn.</summary>
    private static (byte[] File, byte[] Pixels) FilteredPng()
    {
        const int width = 4, height = 5, stride = width * 4;
        var pixels = new byte[stride * height];
        // Steps of 37 wrapped to a byte give varied values, for example 11 at index 0 and 270 -
        // 256 = 14 at index 7, so a wrongly undone filter shows up as wrong pixels.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)(i * 37 + 11);
        var raw = new List<byte>();
        for (var y = 0; y < height; y++)
        {
            // Each row starts with its filter number, and the row index serves as that number: 0
            // none, 1 left, 2 up, 3 average, 4 Paeth.
            raw.Add((byte)y);
            for (var x = 0; x < stride; x++)
            {
                // Left is four bytes back, the same channel of the previous pixel. Neighbours
                // outside the picture count as zero, as the PNG format requires.
                int at = y * stride + x, left = x >= 4 ? pixels[at - 4] : 0, up = y > 0 ? pixels[at - stride] : 0;
                var corner = x >= 4 && y > 0 ? pixels[at - stride - 4] : 0;
                int p = left + up - corner, pa = Math.Abs(p - left), pb = Math.Abs(p - up), pc = Math.Abs(p - corner);
                // Paeth takes the neighbour closest to left + up - corner, with ties going to
                // left, then up. With left 10, up 20 and corner 12 the estimate is 18, the
                // distances are 8, 2 and 6, and up is chosen.
                var predicted = y switch { 0 => 0, 1 => left, 2 => up, 3 => (left + up) / 2, _ => pa <= pb && pa <= pc ? left : pb <= pc ? up : corner };
                // The difference wraps to a byte: pixel 5 with prediction 9 is stored as 252, and
                // adding 9 back gives 5 again.
                raw.Add((byte)(pixels[at] - predicted));
            }
        }
        using var packed = new MemoryStream();
        // The compressor must be disposed before the packed bytes are read, because it writes its
        // last block then; leaveOpen keeps the memory stream usable afterwards.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            zlib.Write(raw.ToArray());
        var header = new byte[13];
        BinaryPrimitives.WriteUInt32BigEndian(header, width);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), height);
        // Eight bits per channel, and on the next line colour type 6, which is RGBA. The three
        // bytes left at zero select the standard compression and filtering and no interlacing.
        header[8] = 8;
        header[9] = 6;
        var file = new MemoryStream();
        file.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        foreach (var (type, data) in new[] { ("IHDR", header), ("IDAT", packed.ToArray()), ("IEND", Array.Empty<byte>()) })
        {
            var length = new byte[4];
            BinaryPrimitives.WriteUInt32BigEndian(length, (uint)data.Length);
            file.Write(length);
            file.Write(Encoding.ASCII.GetBytes(type));
            file.Write(data);
            // Zeros fill the checksum's place, so these pictures are readable only to a decoder
            // that does not compare it.
            file.Write(new byte[4]);
        }
        return (file.ToArray(), pixels);
    }

    private static TransFlowAdItem OpenListWith(CrossPromoGame game, byte[] cached)
    {
        Directory.CreateDirectory(DownloadManager.CacheFolder);
        File.WriteAllBytes(DownloadManager.GetLocalFile(Picture), cached);
        return OpenList(game, Picture);
    }

    /// <summary>The reward list with one offer, whose picture is at the address.</summary>
    private static TransFlowAdItem OpenList(CrossPromoGame game, string picture)
    {
        // With one offer left, the first entry found in the list is the one with this picture.
        game.Offers.RemoveRange(1, 2);
        game.Offers[0].img = picture;
        TransFlowAdListDialog.ShowDialog();
        game.Game.Frames(4);
        var list = DialogController.Dialogs.OfType<TransFlowAdListDialog>().Last();
        return list.adItemsParent!.GameObject.GetComponentInChildren<TransFlowAdItem>()!;
    }

    [Fact]
    public void A_cached_picture_replaces_the_painted_one_pixel_for_pixel()
    {
        using var game = new CrossPromoGame();
        var (file, pixels) = FilteredPng();

        var entry = OpenListWith(game, file);

        var shown = entry.iconImg!.Sprite!.Image;
        Assert.Equal((4, 5), (shown.Width, shown.Height));
        Assert.Equal(pixels, shown.Pixels);
        Assert.Empty(game.Game.Problems);
    }

    [Theory]
    [InlineData("GIF89a not a png")]
    [InlineData("\u0089PNG\r\n\u001a\n")]
    public void A_cached_file_that_is_no_readable_picture_keeps_the_painted_one_with_one_message(string content)
    {
        using var game = new CrossPromoGame();
        var bytes = content.Select(c => (byte)c).ToArray();

        var entry = OpenListWith(game, bytes);

        Assert.Same(OfferArt.Placeholder(game.Offers[0]), entry.iconImg!.Sprite);
        Assert.Single(game.Game.Warnings);
    }

    [Fact]
    public void A_picture_whose_download_fails_keeps_the_painted_one_with_the_downloads_one_message()
    {
        using var server = new LocalHttpServer();
        using var game = new CrossPromoGame();

        var entry = OpenList(game, server.Root + "missing/one.png");
        Assert.True(SpinWait.SpinUntil(() => game.Game.Problems.Count > 0, TimeSpan.FromSeconds(10)));
        game.Game.Frames(4);

        Assert.Same(OfferArt.Placeholder(game.Offers[0]), entry.iconImg!.Sprite);
        Assert.Contains("404", Assert.Single(game.Game.Problems));
    }

    [Theory]
    [MemberData(nameof(HostileFile.Files), MemberType = typeof(HostileFile))]
    public void A_hostile_cached_picture_keeps_the_painted_one_with_its_one_line(string name)
    {
        using var server = new LocalHttpServer();
        using var game = new CrossPromoGame();
        var picture = server.Root + "cards/one.png";
        var (png, pixels) = FilteredPng();
        var file = HostileFile.OfBinary(name, png);
        file.PutAt(DownloadManager.GetLocalFile(picture));

        var entry = OpenList(game, picture);
        // Null bytes mean the cache has no file to give, so a real download has to fail first. In
        // the other cases the cache answers and there is nothing to wait for.
        if (file.Bytes is null)
            Assert.True(SpinWait.SpinUntil(() => game.Game.Problems.Count > 0, TimeSpan.FromSeconds(10)));
        game.Game.Frames(4);

        file.AssertRead(entry.iconImg!.Sprite!.Image.Pixels.SequenceEqual(pixels), game.Game.Problems);
        Assert.Same(OfferArt.Placeholder(game.Offers[0]), entry.iconImg.Sprite);
    }

    [Fact]
    public void A_truncated_or_oversized_picture_is_refused()
    {
        var (file, _) = FilteredPng();
        // The 30 bytes cut off are the 12-byte IEND chunk, the 4 checksum bytes of IDAT and the
        // last 14 bytes of its data, so the pixels themselves are incomplete.
        Assert.Null(ImageDecoder.TryDecode("cut", file[..^30], OfferPicture.MaxSide, out var cut));
        Assert.NotNull(cut);

        // The width starts at byte 16, after the 8-byte signature and the chunk's 4-byte length
        // and 4-byte type. It is set one above the largest side allowed.
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(16), OfferPicture.MaxSide + 1);
        Assert.Null(ImageDecoder.TryDecode("huge", file, OfferPicture.MaxSide, out var huge));
        Assert.Contains("size", huge);
    }
}
