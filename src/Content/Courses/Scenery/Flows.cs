namespace PebbleDash.Content;

/// <summary>Lava, sludge and syrup: a surface with a second coat that creeps over the first.</summary>
public static class Flows
{
    const float PourSpeed = 3;

    static readonly Material Coat = new Material(Shader.Transparent, "Flow").Set(Material.AlphaProperty, 0.45f);
    static readonly Motion Current = new() { Flow = new Vector2(0.08f, 0.03f) };

    /// <summary>
    /// A stream that leaves a lip, arcs out by <paramref name="reach"/> towards -z and falls to the origin's level.
    /// </summary>
    public static Prop Pour(Paint paint, float radius, Vector3 lip, float reach) =>
        new(m =>
            m.Tube(
                    paint,
                    Outlines.Curve(8, lip, lip with { Z = lip.Z - reach }, new(0, -1, lip.Z - reach)),
                    radius * 0.6f,
                    radius
                )
                .Scaled(1.8f, 1, 1)
        )
        {
            Motion = new() { Flow = new(-PourSpeed / paint.PatternSize, 0) },
        };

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
