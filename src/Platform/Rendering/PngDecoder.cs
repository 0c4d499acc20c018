/*
 * Turns PNG bytes into a texture in stages. Decode walks the chunks, checks the header and gathers
 * the palette, alphas and compressed data; Inflate unpacks that data into one buffer, Unfilter
 * restores its bytes in place, and ToTexture converts them to colours. Header supplies the row
 * layout to the later stages, which all count one filter byte in front of each row. Stages report
 * bad input by throwing, and TryDecode turns the expected exception types into a false result with
 * a message.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Platform;

/// <summary>
/// Reads a PNG (non-interlaced; grey, grey with alpha, RGB, RGBA or palette; any bit depth) into a texture, in
/// managed code so a downloaded picture cannot reach native decoding. Pictures wider or taller than the limit,
/// and anything malformed, are refused.
/// </summary>
public static class PngDecoder
{
    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>
    /// On failure texture is null and error holds the message; on success error is empty.
    /// Exceptions outside the three listed types reach the caller.
    /// </summary>
    public static bool TryDecode(ReadOnlySpan<byte> file, int maxSide, out Texture2D? texture, out string error)
    {
        texture = null;
        try
        {
            texture = Decode(file, maxSide);
            error = "";
            return true;
        }
        catch (Exception ex) when (ex is InvalidDataException or ArgumentException or IndexOutOfRangeException)
        {
            error = ex.Message;
            return false;
        }
    }

    private static Texture2D Decode(ReadOnlySpan<byte> file, int maxSide)
    {
        if (file.Length < 8 || !file[..8].SequenceEqual(Signature)) throw new InvalidDataException("not a PNG file");
        var header = default(Header);
        bool seenHeader = false;
        byte[] palette = [], alphas = [];
        using var compressed = new MemoryStream();
        int at = 8;
        while (true)
        {
            // 12 bytes is the smallest chunk: length, type and checksum, four bytes each, with an
            // empty body.
            if (at + 12 > file.Length) throw new InvalidDataException("PNG ends before its end chunk");
            int length = BinaryPrimitives.ReadInt32BigEndian(file[at..]);
            // The sum is done in long, since a length near the int limit would overflow and pass
            // the test.
            if (length < 0 || at + 12 + (long)length > file.Length) throw new InvalidDataException("PNG chunk runs past the end");
            var type = file.Slice(at + 4, 4);
            var body = file.Slice(at + 8, length);
            at += 12 + length;
            // The header must come before other chunks, as the later stages depend on it. IDAT
            // bodies are joined because together they form one zlib stream; unknown chunk types
            // are skipped.
            if (type.SequenceEqual("IHDR"u8)) { header = Header.Read(body, maxSide); seenHeader = true; }
            else if (!seenHeader) throw new InvalidDataException("PNG does not start with its header");
            else if (type.SequenceEqual("PLTE"u8)) palette = body.ToArray();
            else if (type.SequenceEqual("tRNS"u8)) alphas = body.ToArray();
            else if (type.SequenceEqual("IDAT"u8)) compressed.Write(body);
            else if (type.SequenceEqual("IEND"u8)) break;
        }
        // One extra byte per row for its filter: 10 x 4 pixels of 8-bit RGB need 4 * (1 + 30) =
        // 124 bytes.
        var raw = Inflate(compressed, header.Height * (1L + header.RowBytes));
        Unfilter(raw, header);
        return ToTexture(raw, header, palette, alphas);
    }

    private readonly record struct Header(int Width, int Height, int BitDepth, int ColourType)
    {
        /// <summary>
        /// Zero marks an unknown colour type, which Read rejects.
        /// </summary>
        public int Channels => ColourType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
        public int BitsPerPixel => Channels * BitDepth;
        /// <summary>
        /// Rows are padded to whole bytes: 10 one-bit pixels take 2 bytes.
        /// </summary>
        public int RowBytes => (Width * BitsPerPixel + 7) / 8;
        /// <summary>
        /// Distance in bytes back to the matching byte of the pixel on the left; at least 1 when
        /// several pixels share a byte.
        /// </summary>
        public int FilterStride => Math.Max(1, BitsPerPixel / 8);

        public static Header Read(ReadOnlySpan<byte> b, int maxSide)
        {
            if (b.Length < 13) throw new InvalidDataException("PNG header too short");
            var h = new Header(BinaryPrimitives.ReadInt32BigEndian(b), BinaryPrimitives.ReadInt32BigEndian(b[4..]), b[8], b[9]);
            if (h.Width <= 0 || h.Height <= 0 || h.Width > maxSide || h.Height > maxSide)
                throw new InvalidDataException($"PNG of {h.Width} x {h.Height} is outside 1..{maxSide} pixels a side");
            bool depthOk = h.ColourType switch
            {
                0 => h.BitDepth is 1 or 2 or 4 or 8 or 16,
                3 => h.BitDepth is 1 or 2 or 4 or 8,
                2 or 4 or 6 => h.BitDepth is 8 or 16,
                _ => false,
            };
            if (!depthOk) throw new InvalidDataException($"PNG colour type {h.ColourType} at depth {h.BitDepth} is not valid");
            if (b[12] != 0) throw new InvalidDataException("interlaced PNG is not supported");
            return h;
        }
    }

    /// <summary>Exactly <paramref name="expected"/> bytes out, or an error: a small file can't inflate into a huge buffer.</summary>
    private static byte[] Inflate(MemoryStream compressed, long expected)
    {
        compressed.Position = 0;
        var raw = new byte[expected];
        using var z = new ZLibStream(compressed, CompressionMode.Decompress);
        // Read may return less than asked, so it repeats until the buffer is full or the stream
        // ends. Output beyond the expected size is never read.
        int filled = 0, read;
        while (filled < raw.Length && (read = z.Read(raw, filled, raw.Length - filled)) > 0) filled += read;
        if (filled < raw.Length) throw new InvalidDataException("PNG image data is shorter than its size says");
        return raw;
    }

    /// <summary>
    /// Works top to bottom and left to right, because each byte is rebuilt from neighbours that
    /// must already be restored.
    /// </summary>
    private static void Unfilter(byte[] raw, Header h)
    {
        int rowBytes = h.RowBytes, stride = h.FilterStride;
        for (int y = 0; y < h.Height; y++)
        {
            int row = y * (rowBytes + 1);
            byte filter = raw[row];
            int prev = row - (rowBytes + 1);
            for (int i = 1; i <= rowBytes; i++)
            {
                // Here a is the byte to the left, b the one above and c the one above left;
                // neighbours outside the picture count as 0. Index 0 is the filter byte, so i
                // starts at 1.
                int a = i > stride ? raw[row + i - stride] : 0;
                int b = y > 0 ? raw[prev + i] : 0;
                int c = y > 0 && i > stride ? raw[prev + i - stride] : 0;
                int add = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) >> 1,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"PNG row filter {filter} is not valid"),
                };
                // The cast keeps the low eight bits, as the format adds modulo 256: 200 + 100
                // gives 44.
                raw[row + i] = (byte)(raw[row + i] + add);
            }
        }
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour nearest to a + b - c, with ties going to a, then b. For a = 10, b =
        // 20, c = 12 the estimate is 18, the distances are 8, 2 and 6, and b wins.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static Texture2D ToTexture(byte[] raw, Header h, byte[] palette, byte[] alphas)
    {
        if (h.ColourType == 3 && palette.Length < 3) throw new InvalidDataException("palette PNG has no palette");
        var tex = new Texture2D(h.Width, h.Height);
        int rowBytes = h.RowBytes;
        // The largest value Sample returns: 1, 3, 15 or 255. It stops at 255 because 16-bit
        // samples are cut to one byte.
        float max = (1 << Math.Min(h.BitDepth, 8)) - 1;
        for (int y = 0; y < h.Height; y++)
        {
            int row = y * (rowBytes + 1) + 1;
            for (int x = 0; x < h.Width; x++)
            {
                Color c;
                if (h.ColourType == 3)
                {
                    int index = Sample(raw, row, x, 0, h);
                    // Checks the entry's last byte, so a palette cut short mid-entry is refused
                    // too.
                    if (index * 3 + 2 >= palette.Length) throw new InvalidDataException("PNG palette index out of range");
                    // The alpha list may be shorter than the palette; entries past its end are
                    // opaque.
                    float alpha = index < alphas.Length ? alphas[index] / 255f : 1f;
                    c = new Color(palette[index * 3] / 255f, palette[index * 3 + 1] / 255f, palette[index * 3 + 2] / 255f, alpha);
                }
                else
                {
                    float S(int channel) => Sample(raw, row, x, channel, h) / max;
                    c = h.ColourType switch
                    {
                        0 => new Color(S(0), S(0), S(0)),
                        4 => new Color(S(0), S(0), S(0), S(1)),
                        2 => new Color(S(0), S(1), S(2)),
                        _ => new Color(S(0), S(1), S(2), S(3)),
                    };
                }
                tex.pixels[y * h.Width + x] = c;
            }
        }
        tex.Apply();
        return tex;
    }

    /// <summary>One channel of one pixel; 16-bit samples keep their high byte.</summary>
    private static int Sample(byte[] raw, int row, int x, int channel, Header h)
    {
        if (h.BitDepth >= 8)
        {
            int bytes = h.BitDepth / 8;
            return raw[row + (x * h.Channels + channel) * bytes];
        }
        // Below 8 bits there is one channel, packed from the high bits down. At depth 2, pixel 5
        // starts at bit 10: byte 1, shifted right by 4, masked with 3.
        int bit = x * h.BitDepth;
        int shift = 8 - h.BitDepth - bit % 8;
        return (raw[row + bit / 8] >> shift) & ((1 << h.BitDepth) - 1);
    }
}
