using System.Xml;
using System.Xml.Linq;

namespace Korvex.Game;

/// <summary>
/// Reads a settings document from the publisher. It comes from outside the game, so it may declare no DTD and reach
/// no other file; a document that breaks that, or no document at all, gives one log line and no root.
/// </summary>
public static class SettingsDocument
{
    private static readonly XmlReaderSettings Guarded = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = 1 << 20,
    };

    public static XElement? Parse(string text, string what)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), Guarded);
            return XElement.Load(reader);
        }
        catch (XmlException failure)
        {
            Log.Warning($"The {what} settings are not read: {failure.Message}");
            return null;
        }
    }
}
