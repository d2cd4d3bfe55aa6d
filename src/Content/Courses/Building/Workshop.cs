/*
 * Makes each model once per key and reuses it for equal keys, and hands out numbers counting from
 * 0.
 */
namespace PebbleDash.Content;

/// <summary>What the stages of one build share.</summary>
sealed class Workshop
{
    readonly Dictionary<object, Mesh> _models = [];
    int _number;

    public int NextNumber() => _number++;

    public Mesh Model(object key, Action<MeshBuilder> recipe) =>
        _models.TryGetValue(key, out var known) ? known : _models[key] = MeshBuilder.Make(recipe);
}
