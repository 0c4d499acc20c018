/*
 * Tags a preference with its type so one dictionary or table can hold ints, floats and strings;
 * each Of overload fills the field its Kind names and leaves the others at zero or null.
 */
namespace Platform;

/// <summary>
/// The numbers are written to the kind column and cast back on load, so renumbering would misread
/// existing files.
/// </summary>
internal enum PrefKind { Int = 0, Float = 1, String = 2 }

/// <summary>One stored value with its type. Floats compare by bits, so writing the same float again is a no-op.</summary>
internal readonly struct PrefValue
{
    public readonly PrefKind Kind;
    public readonly int Int;
    public readonly float Float;
    public readonly string? String;

    private PrefValue(PrefKind kind, int i, float f, string? s)
    {
        Kind = kind;
        Int = i;
        Float = f;
        String = s;
    }

    public static PrefValue Of(int value) => new(PrefKind.Int, value, 0f, null);
    public static PrefValue Of(float value) => new(PrefKind.Float, 0, value, null);
    public static PrefValue Of(string value) => new(PrefKind.String, 0, 0f, value);

    /// <summary>
    /// Kind must match first, so int 1 and float 1 differ. By bits, a NaN equals an identical NaN,
    /// while 0f and -0f differ.
    /// </summary>
    public bool SameAs(in PrefValue other) => Kind == other.Kind && Kind switch
    {
        PrefKind.Int => Int == other.Int,
        PrefKind.Float => BitConverter.SingleToInt32Bits(Float) == BitConverter.SingleToInt32Bits(other.Float),
        _ => string.Equals(String, other.String, StringComparison.Ordinal),
    };
}
