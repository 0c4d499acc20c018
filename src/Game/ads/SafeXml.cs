using System.Xml;

namespace Game.Ads;

/// <summary>
/// Reads XML that comes from outside (downloads, files in the data folders): no DTD, no external entities, a cap
/// on the characters and on the nesting depth, and whitespace between elements dropped.
/// </summary>
internal static class SafeXml
{
    public const int MaxCharacters = 4 * 1024 * 1024;
    public const int MaxDepth = 32;

    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = MaxCharacters,
        MaxCharactersFromEntities = 0,
        IgnoreWhitespace = true,
        IgnoreComments = false,
        CloseInput = true,
    };

    /// <summary>The parsed document; throws <see cref="XmlException"/> on anything not well-formed or over a cap.</summary>
    public static XmlDocument Parse(string text)
    {
        if (string.IsNullOrWhiteSpace(text)) throw new XmlException("the document is empty");
        if (text.Length > MaxCharacters) throw new XmlException($"the document has {text.Length} characters, over the limit of {MaxCharacters}");
        // A first pass checks depth and form cheaply, so the tree is only built for a document that is sound.
        using (var check = XmlReader.Create(new StringReader(text), Settings))
        {
            while (check.Read())
                if (check.Depth > MaxDepth) throw new XmlException($"the document nests deeper than {MaxDepth} levels");
        }
        var doc = new XmlDocument { XmlResolver = null, PreserveWhitespace = false };
        using var reader = XmlReader.Create(new StringReader(text), Settings);
        doc.Load(reader);
        return doc;
    }
}
