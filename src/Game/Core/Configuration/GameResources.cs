/*
 * Holds the skin templates, the configs and the preview texture in one shared instance. The
 * texture and config fields start as null, so LoadResources and the three config callbacks must
 * run before they are read, while skins fills one by one through LoadSkinCallback.
 */
using System.Text.RegularExpressions;

namespace PebbleDash.Game;

/// <summary>What start-up loads for the rest of the game to share.</summary>
public sealed class GameResources
{
    const int PreviewPixels = 1024;

    static readonly Regex SkinName = new(@"Character_(\d+)_Prefab");
    static readonly RunLocal<GameResources> s_instance = new(() => new GameResources());

    /// <summary>The character templates; in skin order once all are there.</summary>
    public readonly List<Template> skins = [];

    public TextConfig textConfig = null!;
    public ImageConfig imageConfig = null!;
    public GameConfig gameConfig = null!;

    /// <summary>What the camera of the character preview draws into.</summary>
    public RenderTexture rt = null!;

    GameResources() { }

    public static GameResources Instance => s_instance.Value;

    /// <summary>
    /// True at exactly SkinCount, so each skin must be delivered once. ProcedureGameMenu checks it
    /// before a skin is picked by index.
    /// </summary>
    public bool HasAllSkins => skins.Count == SaveData.SkinCount;

    public void LoadResources()
    {
        rt = new RenderTexture("Characher", PreviewPixels, PreviewPixels);
        KvUtils.showLog("创建RT", KvLogType.Info);
    }

    internal void LoadTextDataCallback(TextConfig loaded) => textConfig = loaded;

    internal void LoadImageDataCallback(ImageConfig loaded) => imageConfig = loaded;

    internal void LoadGameConfigCallback(GameConfig loaded) => gameConfig = loaded;

    internal void LoadSkinCallback(Template skin)
    {
        skins.Add(skin);
        // Loads may finish in any order, so the last arrival sorts the list for lookups by index.
        if (HasAllSkins)
            skins.Sort((a, b) => NumberOf(a).CompareTo(NumberOf(b)));
    }

    /// <summary>
    /// Compares as numbers, so Character_2_Prefab comes before Character_10_Prefab. A name without
    /// the pattern counts as 0.
    /// </summary>
    static int NumberOf(Template skin) =>
        SkinName.Match(skin.Name) is { Success: true } match ? int.Parse(match.Groups[1].ValueSpan) : 0;
}
