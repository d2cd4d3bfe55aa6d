namespace PebbleDash.Content;

/// <summary>
/// A model of scenery. All its copies are drawn in one call, so keep props in static fields. The mesh is made again
/// when a scene needs it after the scenes that had it are gone, so that levels that are left take no memory.
/// </summary>
public sealed class Prop(Action<MeshBuilder> recipe)
{
    readonly WeakReference<Mesh?> _mesh = new(null);

    public Mesh Mesh
    {
        get
        {
            if (!_mesh.TryGetTarget(out var mesh))
                _mesh.SetTarget(mesh = MeshBuilder.Make(recipe));
            return mesh;
        }
    }

    public float DrawDistance { get; init; } = 150;

    /// <summary>Only worth it for what stands near the course.</summary>
    public bool CastsShadow { get; init; }

    /// <inheritdoc cref="MeshRenderer.Clarity"/>
    public float Clarity { get; init; }

    public Motion? Motion { get; init; }

    /// <inheritdoc cref="MeshRenderer.IsSelfLit"/>
    public bool IsSelfLit { get; init; }

    public Material Material { get; init; } = Material.Default;

    /// <summary>Props that come with it, such as a windmill's sails.</summary>
    public (Prop Prop, Vector3 At)[] Parts { get; init; } = [];

    public SceneObject Build(Vector3 at = default, float yaw = 0, float scale = 1)
    {
        var copy = new SceneObject("Prop")
        {
            LocalPosition = at,
            LocalRotation = Quaternion.FromYaw(yaw),
            LocalScale = new Vector3(scale),
        };
        foreach (var (part, place) in Parts)
            copy.Add(part.Build(place));
        return copy.With(
            new MeshRenderer(Mesh, Material)
            {
                DrawDistance = DrawDistance,
                CastsShadow = CastsShadow,
                Clarity = Clarity,
                Motion = Motion,
                IsSelfLit = IsSelfLit,
            }
        );
    }
}
