namespace PebbleDash.Content;

/// <summary>Lava, sludge and syrup: a surface with a second coat that creeps over the first.</summary>
public static class Flows
{
    static readonly Material Coat = new Material(Shader.Transparent, "Flow").Set(Material.AlphaProperty, 0.45f);
    static readonly Motion Current = new() { Flow = new Vector2(0.08f, 0.03f) };

    /// <summary>The look alone. Its mesh needs a patterned paint.</summary>
    public static SceneObject Surface(Mesh mesh, Vector3 at) =>
        new SceneObject("Flow") { LocalPosition = at }.With(
            new MeshRenderer(mesh, Material.Default, Coat)
            {
                CastsShadow = false,
                Motion = Current,
                DrawDistance = 160,
            },
            new Magma()
        );
}
