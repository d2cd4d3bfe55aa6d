using System.Text;

namespace PebbleDash.Engine;

/// <summary>
/// What the game can load: objects registered under a path (templates, scene builders, shaders), and files. A byte
/// array registered under a file's path stands in for that file.
/// </summary>
public static class Assets
{
    static readonly RunLocal<Dictionary<string, object>> s_registered = new(() => new() { [RoundedImage.ShaderName] = RoundedImage.Shader });

    public static void Register(string path, object asset) => s_registered.Value[path] = asset;

    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, new Template(Path.GetFileNameWithoutExtension(path), build));

    public static void RegisterScene(string name, SceneBuilder builder) => Register(name, builder);

    /// <summary>For a scene that is small enough to build within a frame.</summary>
    public static void RegisterScene(string name, Action<Scene> build) =>
        RegisterScene(
            name,
            scene =>
            {
                build(scene);
                return [];
            }
        );

    public static void Unregister(string path) => s_registered.Value.Remove(path);

    public static T? Find<T>(string path)
        where T : class => s_registered.Value.GetValueOrDefault(path) as T;

    /// <summary>The registered objects of a type in a folder and below it.</summary>
    public static IEnumerable<T> FindAll<T>(string folder) =>
        s_registered
            .Value.Where(entry => entry.Key.StartsWith($"{folder.TrimEnd('/')}/", StringComparison.Ordinal))
            .Select(entry => entry.Value)
            .OfType<T>();

    public static T Get<T>(string path)
        where T : class => Find<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} \"{path}\".");

    /// <summary>Where the file of a path such as "Assets/GameMain/Fonts/Pebble.ttf" is on disk.</summary>
    public static string Locate(string path) => Path.Combine(Run.Current.Platform.AssetRoot, path);

    /// <exception cref="IOException">The file is missing or cannot be read.</exception>
    public static byte[] ReadBytes(string path) => Find<byte[]>(path) ?? File.ReadAllBytes(Locate(path));

    /// <inheritdoc cref="ReadBytes"/>
    public static string ReadText(string path) => Encoding.UTF8.GetString(ReadBytes(path)).TrimStart('\uFEFF');
}
