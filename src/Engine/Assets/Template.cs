namespace PebbleDash.Engine;

/// <summary>A recipe for a tree of objects. Every copy is another call of <paramref name="build"/>.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that belongs to no scene yet, so it can be adjusted before it wakes.</summary>
    public SceneObject Build() => build();

    /// <summary>A copy under <paramref name="parent"/>, with the template's local placement.</summary>
    public SceneObject Create(SceneObject parent) => parent.Add(build());
}
