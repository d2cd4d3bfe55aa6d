/*
 * Turns a folder that already holds the published program into a macOS application, by adding an
 * icon and an Info.plist. Packager publishes into Programs beneath a folder called Name and then
 * calls Complete, which takes the icon from IconFiles.Mac and the text of the property list from
 * Description.
 */
using System.Security;

namespace PebbleDash.Tools;

/// <summary>The folder that macOS shows and starts as one application: PebbleDash.app.</summary>
public static class MacBundle
{
    public const string Name = "PebbleDash.app";
    public const string Programs = "Contents/MacOS";
    public const string Identifier = "com.pebbledash.PebbleDash";

    // The oldest macOS that the .NET runtime of the game still supports.
    const string OldestSystem = "14.0";

    /// <summary>Writes the description and the icon beside the program in <paramref name="bundle"/>.</summary>
    public static void Complete(string bundle)
    {
        // This creates Contents as well if it is missing, which the writing of Info.plist below
        // relies on.
        var resources = Directory.CreateDirectory(Path.Combine(bundle, "Contents", "Resources")).FullName;
        File.WriteAllBytes(Path.Combine(resources, "PebbleDash.icns"), IconFiles.Mac());
        File.WriteAllText(Path.Combine(bundle, "Contents", "Info.plist"), Description());
    }

    /// <summary>
    /// CFBundleExecutable must equal the file name of the published program, and CFBundleIconFile
    /// the name of the .icns that Complete writes, without its extension. Change either in both
    /// places.
    /// </summary>
    static string Description()
    {
        var version = typeof(MacBundle).Assembly.GetName().Version!.ToString(3);
        (string Key, string Value)[] texts =
        [
            ("CFBundleDevelopmentRegion", "en"),
            ("CFBundleDisplayName", "Pebble Dash"),
            ("CFBundleName", "Pebble Dash"),
            ("CFBundleExecutable", "PebbleDash"),
            ("CFBundleIconFile", "PebbleDash"),
            ("CFBundleIdentifier", Identifier),
            ("CFBundleInfoDictionaryVersion", "6.0"),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleShortVersionString", version),
            ("CFBundleVersion", version),
            ("LSApplicationCategoryType", "public.app-category.casual-games"),
            ("LSMinimumSystemVersion", OldestSystem),
        ];
        // Escaping keeps a value with a character such as & from breaking the XML.
        var entries = texts.Select(text =>
            $"  <key>{text.Key}</key>\n  <string>{SecurityElement.Escape(text.Value)}</string>\n"
        );
        return $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
            {string.Concat(entries)}  <key>NSHighResolutionCapable</key>
              <true/>
            </dict>
            </plist>

            """;
    }
}
