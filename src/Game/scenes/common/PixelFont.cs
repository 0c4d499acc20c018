/*
 * Turns text into texture pixels: Draw walks the letters and the cells of each, and asks Inked
 * whether a cell is set in the letter's pattern. Coordinates grow right and down from the
 * top-left. Draw sets pixels without calling Apply, so that step stays with the caller, and it
 * doesn't wrap lines; Measure gives the unscaled width for placing a text beforehand.
 */
using Platform;

namespace Game.Scenes.Common;

/// <summary>
/// A 5 x 7 block font for words painted into textures (station signs, the taxi's roof light), so signs read in
/// the world without a font file. Capitals, digits and a little punctuation; anything else draws as a space.
/// </summary>
public static class PixelFont
{
    /// <summary>
    /// Advance is the glyph width plus one blank column. Measure drops the blank after the last
    /// letter: "TAXI" takes 4 * 6 - 1 = 23 font pixels, to be multiplied by the drawing scale.
    /// </summary>
    public const int GlyphWidth = 5, GlyphHeight = 7, Advance = 6;

    /// <summary>
    /// Seven rows of five cells, top row first, with a bar between rows. Inked computes offsets
    /// from this layout without checking it, so a new glyph needs exactly 41 characters.
    /// </summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "01110|10001|10001|11111|10001|10001|10001",
        ['B'] = "11110|10001|10001|11110|10001|10001|11110",
        ['C'] = "01110|10001|10000|10000|10000|10001|01110",
        ['D'] = "11110|10001|10001|10001|10001|10001|11110",
        ['E'] = "11111|10000|10000|11110|10000|10000|11111",
        ['F'] = "11111|10000|10000|11110|10000|10000|10000",
        ['G'] = "01110|10001|10000|10111|10001|10001|01111",
        ['H'] = "10001|10001|10001|11111|10001|10001|10001",
        ['I'] = "01110|00100|00100|00100|00100|00100|01110",
        ['J'] = "00111|00010|00010|00010|00010|10010|01100",
        ['K'] = "10001|10010|10100|11000|10100|10010|10001",
        ['L'] = "10000|10000|10000|10000|10000|10000|11111",
        ['M'] = "10001|11011|10101|10101|10001|10001|10001",
        ['N'] = "10001|10001|11001|10101|10011|10001|10001",
        ['O'] = "01110|10001|10001|10001|10001|10001|01110",
        ['P'] = "11110|10001|10001|11110|10000|10000|10000",
        ['Q'] = "01110|10001|10001|10001|10101|10010|01101",
        ['R'] = "11110|10001|10001|11110|10100|10010|10001",
        ['S'] = "01111|10000|10000|01110|00001|00001|11110",
        ['T'] = "11111|00100|00100|00100|00100|00100|00100",
        ['U'] = "10001|10001|10001|10001|10001|10001|01110",
        ['V'] = "10001|10001|10001|10001|10001|01010|00100",
        ['W'] = "10001|10001|10001|10101|10101|10101|01010",
        ['X'] = "10001|10001|01010|00100|01010|10001|10001",
        ['Y'] = "10001|10001|10001|01010|00100|00100|00100",
        ['Z'] = "11111|00001|00010|00100|01000|10000|11111",
        ['0'] = "01110|10001|10011|10101|11001|10001|01110",
        ['1'] = "00100|01100|00100|00100|00100|00100|01110",
        ['2'] = "01110|10001|00001|00010|00100|01000|11111",
        ['3'] = "11111|00010|00100|00010|00001|10001|01110",
        ['4'] = "00010|00110|01010|10010|11111|00010|00010",
        ['5'] = "11111|10000|11110|00001|00001|10001|01110",
        ['6'] = "00110|01000|10000|11110|10001|10001|01110",
        ['7'] = "11111|00001|00010|00100|01000|01000|01000",
        ['8'] = "01110|10001|10001|01110|10001|10001|01110",
        ['9'] = "01110|10001|10001|01111|00001|00010|01100",
        ['-'] = "00000|00000|00000|11111|00000|00000|00000",
        ['.'] = "00000|00000|00000|00000|00000|01100|01100",
        ['!'] = "00100|00100|00100|00100|00100|00000|00100",
        ['&'] = "01100|10010|10100|01000|10101|10010|01101",
    };

    /// <summary>Width in font pixels of <paramref name="text"/> on one line.</summary>
    public static int Measure(string text) => text.Length == 0 ? 0 : text.Length * Advance - 1;

    /// <summary>Is the font pixel (x, y) of <paramref name="c"/> inked? (0, 0) is the glyph's top-left.</summary>
    public static bool Inked(char c, int x, int y)
    {
        // Lower case shares the capitals' patterns. An unknown character has no ink but still
        // takes up its Advance in Draw.
        if (!Glyphs.TryGetValue(char.ToUpperInvariant(c), out var rows)) return false;
        // The casts turn negatives into huge values, so one comparison covers both ends. Without
        // the check, x = 5 would land on a bar.
        if ((uint)x >= GlyphWidth || (uint)y >= GlyphHeight) return false;
        // A row and its bar span six characters: (2, 3) reads index 3 * 6 + 2 = 20, the middle of
        // the fourth row.
        return rows[y * (GlyphWidth + 1) + x] == '1';
    }

    /// <summary>Paints <paramref name="text"/> with its top-left at (left, top), each font pixel a <paramref name="scale"/>-sided square.</summary>
    public static void Draw(Texture2D texture, string text, int left, int top, int scale, Color color)
    {
        for (int i = 0; i < text.Length; i++)
            for (int gy = 0; gy < GlyphHeight; gy++)
                for (int gx = 0; gx < GlyphWidth; gx++)
                {
                    if (!Inked(text[i], gx, gy)) continue;
                    // With left 10 and scale 3, column 2 of the second letter starts at 10 + (6 +
                    // 2) * 3 = 34.
                    int px = left + (i * Advance + gx) * scale, py = top + gy * scale;
                    for (int dy = 0; dy < scale; dy++)
                        for (int dx = 0; dx < scale; dx++)
                        {
                            int x = px + dx, y = py + dy;
                            // Text that runs past an edge is clipped pixel by pixel.
                            if ((uint)x < (uint)texture.width && (uint)y < (uint)texture.height) texture.SetPixel(x, y, color);
                        }
                }
    }
}
