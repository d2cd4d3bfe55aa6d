namespace PebbleDash.Engine;

/// <summary>
/// Draws a mesh at its object. Renderers of one mesh and shader are drawn together, whatever their tint.
/// </summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Component
{
    public const int MostJoints = 24;

    public static LiveSet<MeshRenderer> All { get; } = new();

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The whole mesh is drawn once with each, in order.</summary>
    public Material[] Materials { get; } = materials.Length > 0 ? [.. materials] : [Material.Default];

    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    public bool CastsShadow { get; init; } = true;

    /// <summary>The share of the fog that the mesh is spared, for a landmark on the skyline.</summary>
    public float Clarity { get; init; }

    /// <summary>
    /// Takes neither shadows nor lamplight, which is much cheaper for a glowing surface that fills the view.
    /// </summary>
    public bool IsSelfLit { get; init; }

    /// <summary>
    /// For the opaque surface of a lake or a sea, which much stands in and lies under: its depth is laid before anything
    /// is shaded, so that nothing that it hides is shaded only to be covered.
    /// </summary>
    public bool HidesBelow { get; init; }

    /// <summary>Beyond this distance from the camera the mesh is left out.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// When set, each vertex is in the local space of the joint that it names, and a whole figure is one draw call.
    /// </summary>
    public SceneObject[]? Joints { get; init; }

    /// <summary>Has no effect on a mesh with joints.</summary>
    public Motion? Motion { get; init; }

    /// <summary>A box in the world that holds the mesh as it is posed, wherever its motion may take it.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Joints == null)
                return Motion?.Sweep(Mesh.Bounds, Owner.WorldMatrix) ?? Mesh.Bounds.Transformed(Owner.WorldMatrix);
            var bounds = Bounds.Empty;
            for (var i = 0; i < Mesh.JointBounds.Length; i++)
                bounds = bounds.Including(Mesh.JointBounds[i].Transformed(Joints[i].WorldMatrix));
            return bounds;
        }
    }

    /// <summary>Puts a copy of a material in its place, and returns it to be changed.</summary>
    public Material OwnMaterial(int slot = 0) => Materials[slot] = Materials[slot].Copy();

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
