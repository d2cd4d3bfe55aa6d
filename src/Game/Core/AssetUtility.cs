/*
 * Builds asset paths from bare names by joining a folder and an extension to a common root. It
 * only forms the text and does not check that the asset exists.
 */
namespace PebbleDash.Game;

/// <summary>Where each kind of asset lives.</summary>
public static class AssetUtility
{
    const string Root = "Assets/GameMain";

    /// <summary>
    /// The name comes without an extension: "Main" gives "Assets/GameMain/Configs/Main.bytes" from
    /// bytes and "Assets/GameMain/Configs/Main.txt" otherwise.
    /// </summary>
    public static string GetConfigAsset(string name, bool fromBytes) =>
        $"{Root}/Configs/{name}.{Suffix(fromBytes, "txt")}";

    public static string GetDataTableAsset(string name, bool fromBytes) =>
        $"{Root}/DataTables/{name}.{Suffix(fromBytes, "txt")}";

    /// <summary>
    /// The language is read at each call, so a path built before a change of language still points
    /// to the old dictionary.
    /// </summary>
    public static string GetDictionaryAsset(string name, bool fromBytes) =>
        $"{Root}/Localization/{GameEntry.Localization.Language}/Dictionaries/{name}.{Suffix(fromBytes, "xml")}";

    [Kept]
    public static string GetFontAsset(string name) => $"{Root}/Fonts/{name}.ttf";

    [Kept]
    public static string GetSceneAsset(string name) => $"{Root}/Scenes/{name}.scene";

    [Kept]
    public static string GetMusicAsset(string name) => $"{Root}/Music/{name}.ogg";

    /// <summary>
    /// The suffix comes without its dot, since the path adds one.
    /// </summary>
    public static string GetSoundAsset(string name, string suffix) => $"{Root}/Mp3/{name}.{suffix}";

    public static string GetEntityAsset(string name) => $"{Root}/Entities/{name}.prefab";

    public static string GetUIFormAsset(string name) => $"{Root}/Entities/UI/{name}.prefab";

    [Kept]
    public static string GetPassXmlAsset(string name) => $"{Root}/Configs/ConfigsPass/{name}.xml";

    [Kept]
    public static string GetMaterialsAsset(string name) => $"{Root}/Materials/CarMaterials/Material_{name}.mat";

    /// <summary>
    /// Unlike the other paths this one gets no extension, so the caller's path must end with its
    /// own.
    /// </summary>
    public static string GetResAsset(string relativePath) => $"{Root}/Res/{relativePath}";

    /// <summary>Skin templates are numbered from 1, their indexes from 0.</summary>
    public static string GetSkinAsset(int skinIndex) => GetResAsset($"Skin/Character_{skinIndex + 1}_Prefab.prefab");

    static string Suffix(bool fromBytes, string ofText) => fromBytes ? "bytes" : ofText;
}
