namespace PebbleDash.Engine;

/// <summary>A tree of objects that is loaded and unloaded as one.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public SceneObject Root { get; } = new(name);

    /// <summary>Sun, sky and fog while this is the active scene.</summary>
    public Atmosphere Atmosphere { get; set; } = new();

    public T Add<T>(T member)
        where T : SceneObject => Root.Add(member);

    public SceneObject Add(string objectName, Vector3 at = default) => Root.Add(objectName, at);
}

/// <summary>
/// Fills a scene, and is registered in <see cref="Assets"/> under the scene's name. Each yield gives the share that is
/// done and lets a frame pass, so a long build does not freeze the loading screen.
/// </summary>
public delegate IEnumerable<float> SceneBuilder(Scene scene);
