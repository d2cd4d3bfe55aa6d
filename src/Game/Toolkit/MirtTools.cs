/*
 * Gathers stateless helpers for timers, text files, assets and scene trees. Dictionary2TXT writes
 * a key, a tab and a value on each line, a shape that TXT2Dictionary can parse when given a tab as
 * its delimiter. A key that occurs twice makes TXT2Dictionary throw.
 */
using System.Text;

namespace PebbleDash.Game;

/// <summary>Odd jobs for development.</summary>
[Kept]
public static class MirtTools
{
    const string ResourceFolder = "Assets/Resources/";

    public static Tween DelayTo(float seconds) => GameEntry.Base.After(seconds);

    public static Tween DelayTo(Action action, float seconds) => DelayTo(seconds).Then(action);

    /// <summary>
    /// The folder and name are joined as they stand, so savePath must end with a separator: "out/"
    /// and "a" give "out/a.byte". The bytes are UTF-8 without a byte order mark.
    /// </summary>
    [Kept]
    public static void TxT2Byte(string textPath, string savePath, string fileName) =>
        File.WriteAllBytes($"{savePath}{fileName}.byte", Encoding.UTF8.GetBytes(File.ReadAllText(textPath)));

    /// <summary>
    /// A key or value that itself holds a tab or a line break would not read back as one pair.
    /// </summary>
    public static void Dictionary2TXT<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> entries, string path) =>
        File.WriteAllLines(path, entries.Select(entry => $"{entry.Key}\t{entry.Value}"));

    /// <summary>Lines that do not split into exactly two parts are skipped.</summary>
    public static Dictionary<TKey, TValue> TXT2Dictionary<TKey, TValue>(string assetPath, params char[] delimiters)
        where TKey : IParsable<TKey>
        where TValue : IParsable<TValue> =>
        Assets
            .ReadText(assetPath)
            .Split(['\r', '\n'])
            .Select(line => line.Split(delimiters))
            .Where(parts => parts.Length == 2)
            .ToDictionary(parts => TKey.Parse(parts[0], null), parts => TValue.Parse(parts[1], null));

    /// <summary>
    /// The path is relative to the resource folder: "ui/icon" looks up "Assets/Resources/ui/icon".
    /// </summary>
    public static T? LoadResource<T>(string path)
        where T : class => Assets.Find<T>(ResourceFolder + path);

    public static T[] LoadResources<T>(string folder) => [.. Assets.FindAll<T>(ResourceFolder + folder)];

    public static void SetLayerRecursively(SceneObject root, int layer) => root.SetLayerRecursively((Layer)layer);

    [Kept]
    public static void OperationRecursively(SceneObject root, Action<SceneObject> operation)
    {
        foreach (var member in root.Tree())
            operation(member);
    }
}
