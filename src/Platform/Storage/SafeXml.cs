using System.Xml;
using System.Xml.Linq;

namespace Platform;

/// <summary>
/// Reads XML that comes from outside (settings files, downloads): one set of caps for all of it. No DTD and no
/// external entities, at most <see cref="MaxBytes"/> read from a file (its size is checked before any of it is
/// read), at most <see cref="MaxDepth"/> levels of nesting (checked in a first, linear pass, so deep nesting never
/// costs more than reading), and whitespace between elements dropped.
/// </summary>
public static class SafeXml
{
    /// <summary>The largest settings file read from disk or accepted from a server.</summary>
    public const int MaxBytes = 2 * 1024 * 1024;

    public const int MaxDepth = 32;

    /// <summary>A real cap on what entities may add (0 would mean none); with DTDs refused only the built-in ones exist.</summary>
    public const int MaxEntityCharacters = 1024;

    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = MaxBytes,
        MaxCharactersFromEntities = MaxEntityCharacters,
        IgnoreWhitespace = true,
        IgnoreComments = false,
        CloseInput = true,
    };

    /// <summary>The text of a settings file; a file over <see cref="MaxBytes"/> throws <see cref="XmlException"/> unread.</summary>
    public static string ReadFile(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > MaxBytes) throw new XmlException($"the file has {stream.Length} bytes, over the limit of {MaxBytes}");
        // Read no more than the cap even if the file grows meanwhile.
        var bytes = new byte[MaxBytes + 1];
        int length = 0, read;
        while (length < bytes.Length && (read = stream.Read(bytes, length, bytes.Length - length)) > 0) length += read;
        if (length > MaxBytes) throw new XmlException($"the file has more than {MaxBytes} bytes");
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>The parsed document; throws <see cref="XmlException"/> on anything not well-formed or over a cap.</summary>
    public static XmlDocument Parse(string text)
    {
        Check(text);
        var doc = new XmlDocument { XmlResolver = null, PreserveWhitespace = false };
        using var reader = XmlReader.Create(new StringReader(text), Settings);
        doc.Load(reader);
        return doc;
    }

    /// <summary>As <see cref="Parse"/>, as an XDocument.</summary>
    public static XDocument ParseTree(string text)
    {
        Check(text);
        using var reader = XmlReader.Create(new StringReader(text), Settings);
        return XDocument.Load(reader);
    }

    /// <summary>A first pass checks size, depth and form cheaply, so a tree is only built for a document that is sound.</summary>
    private static void Check(string text)
    {
        if (string.IsNullOrWhiteSpace(text)) throw new XmlException("the document is empty");
        if (text.Length > MaxBytes) throw new XmlException($"the document has {text.Length} characters, over the limit of {MaxBytes}");
        using var check = XmlReader.Create(new StringReader(text), Settings);
        while (check.Read())
            if (check.Depth > MaxDepth) throw new XmlException($"the document nests deeper than {MaxDepth} levels");
    }
}
