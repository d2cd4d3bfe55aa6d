/*
 * Adds the strings of the current language to the localization, from the dictionaries whose
 * Language attribute equals that language's name exactly.
 */
using System.Xml;
using System.Xml.Linq;

namespace PebbleDash.Game;

/// <summary>
/// Reads "Dictionaries" of "Dictionary" elements, one or more for each language, that hold "String" elements.
/// </summary>
public sealed class XmlLocalizationHelper : ILocalizationHelper
{
    public bool ParseData(LocalizationComponent localization, string text)
    {
        try
        {
            var language = localization.Language.ToString();
            // All stops at the first string that is refused, and those added before it stay. With
            // no dictionary for the language there is nothing to refuse, so the result is true.
            return XDocument.Parse(text).Element("Dictionaries") is { } root
                && root.Elements("Dictionary")
                    .Where(dictionary => Attribute(dictionary, "Language") == language)
                    .Elements("String")
                    .All(entry => localization.AddRawString(Attribute(entry, "Key"), Attribute(entry, "Value")));
        }
        catch (XmlException)
        {
            // Reached for malformed XML and for a missing attribute, which the helper below
            // reports with the same exception type.
            return false;
        }
    }

    static string Attribute(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new XmlException($"A {element.Name} has no {name}.");
}
