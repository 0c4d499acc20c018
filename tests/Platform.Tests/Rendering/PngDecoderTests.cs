/*
 * Builds small PNG files in memory and hands them to PngDecoder.TryDecode, both good ones and ones
 * it must refuse. Png writes the signature, header, extra chunks, compressed rows and end chunk;
 * the broken cases pass it values that don't fit together or damage its result. A refusal returns
 * false with no texture and a non-empty error, and doesn't throw.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Platform.Tests.Rendering;

public sealed class PngDecoderTests
{
    /// <summary>A PNG of the given header and raw (filtered) rows; the decoder does not check CRCs, so they are left 0.</summary>
    private static byte[] Png(int width, int height, byte depth, byte colourType, byte[] rows, params (string Type, byte[] Body)[] extra)
    {
        using var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        void Chunk(string type, byte[] body)
        {
            Span<byte> n = stackalloc byte[4];
            // PNG lengths are big-endian and count the body only, not the type or the CRC.
            BinaryPrimitives.WriteInt32BigEndian(n, body.Length);
            file.Write(n);
            file.Write(System.Text.Encoding.ASCII.GetBytes(type));
            file.Write(body);
            file.Write([0, 0, 0, 0]);
        }
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = depth;
        header[9] = colourType;
        Chunk("IHDR", header);
        // Extra chunks go before the image data, where PNG requires the palette and its
        // transparency to be.
        foreach (var (type, body) in extra) Chunk(type, body);
        using var packed = new MemoryStream();
        // Closing the ZLibStream writes the last block and the checksum, so it must happen before
        // ToArray; leaveOpen keeps packed usable.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(rows);
        Chunk("IDAT", packed.ToArray());
        Chunk("IEND", []);
        return file.ToArray();
    }

    [Fact]
    public void Reads_rgba_with_filters_and_a_palette_with_transparency()
    {
        // Row 0 unfiltered, row 1 "up" filtered with zero deltas: both rows red then half-transparent green.
        byte[] rgba = [0, 255, 0, 0, 255, 0, 255, 0, 128, 2, 0, 0, 0, 0, 0, 0, 0, 0];
        Assert.True(PngDecoder.TryDecode(Png(2, 2, 8, 6, rgba), 64, out var tex, out _));
        Assert.Equal(new Color(1f, 0f, 0f, 1f), tex!.GetPixel(0, 1));
        Assert.Equal(128 / 255f, tex.GetPixel(1, 1).a, 3);

        // After the filter byte, depth 4 packs two pixels into a byte, high half first: index 0
        // (blue), then 1 (yellow). tRNS has a single entry, so index 0 gets alpha 0 and index 1
        // stays opaque.
        byte[] indexed = [0, 0b0000_0001];
        Assert.True(PngDecoder.TryDecode(Png(2, 1, 4, 3, indexed, ("PLTE", [0, 0, 255, 255, 255, 0]), ("tRNS", [0])), 64, out var pal, out _));
        Assert.Equal(new Color(0f, 0f, 1f, 0f), pal!.GetPixel(0, 0));
        Assert.Equal(new Color(1f, 1f, 0f, 1f), pal.GetPixel(1, 0));
    }

    /// <summary>
    /// Some of the numbers: 64x64 RGBA needs 64 * (1 + 256) = 16448 bytes of rows and gets 100;
    /// filter types end at 4, so 9 is unknown; index 7 points past a palette of one colour.
    /// </summary>
    public static TheoryData<string, byte[]> Broken => new()
    {
        { "not a png", "GIF89a"u8.ToArray() },
        { "truncated", Png(2, 2, 8, 6, new byte[18])[..40] },
        { "too large", Png(100_000, 100_000, 8, 6, new byte[10]) },
        { "short image data", Png(64, 64, 8, 6, new byte[100]) },
        { "bad filter", Png(1, 1, 8, 0, [9, 0]) },
        { "palette index out of range", Png(1, 1, 8, 3, [0, 7], ("PLTE", [0, 0, 0])) },
        { "interlaced", InterlacedHeader() },
    };

    private static byte[] InterlacedHeader()
    {
        var png = Png(1, 1, 8, 0, [0, 0]);
        // Skips the 8-byte signature and the chunk's 8 bytes of length and type to reach header
        // byte 12, the interlace method.
        png[8 + 8 + 12] = 1;
        return png;
    }

    [Theory]
    [MemberData(nameof(Broken))]
    public void Refuses_what_it_cannot_read_safely(string what, byte[] file)
    {
        Assert.False(PngDecoder.TryDecode(file, 1024, out var tex, out string error), what);
        Assert.Null(tex);
        Assert.NotEmpty(error);
    }
}
