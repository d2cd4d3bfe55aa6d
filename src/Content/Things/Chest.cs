/*
 * Builds a chest from two meshes: pale boards that take their hue from a material, and gold
 * fittings that keep their own paint. The boards hang on a child with its own renderer, so Build
 * can hand ChestItem that renderer and the list of stains without the fittings. Meshes and stains
 * are made once and shared by the chests that Build returns.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>A treasure chest. Its boards are wooden, blue or royal purple by its place in the level.</summary>
public static class Chest
{
    // The level scales a chest down, and floats it half a metre above the ground.
    const float Width = 1.9f;
    const float Depth = 1.3f;
    const float Bottom = -0.45f;
    const float Seam = 0.3f;
    const float LidRadius = Depth / 2;

    /// <summary>
    /// Each hue is set on a copy, since setting it on Material.Default would tint whatever else
    /// uses that.
    /// </summary>
    static readonly Material[] Stains =
    [
        .. Color
            .Hues(0xd98a45, 0x45a8ff, 0xa262ff)
            .Select(stain => Material.Default.Copy().Set(Material.ColorProperty, stain)),
    ];

    static readonly Mesh Boards = MeshBuilder.Make(m =>
    {
        const int Courses = 3;
        const int Staves = 5;
        // Three courses of 0.25 fill the 0.75 from Bottom to Seam, starting at -0.45, -0.2 and
        // 0.05. Without the cast to float, integer division would put them all at Bottom.
        for (var course = 0; course < Courses; course++)
            m.RoundedBox(Shade(course), Width, (Seam - Bottom) / Courses, Depth, 0.04f)
                .On(0, float.Lerp(Bottom, Seam, (float)course / Courses), 0);
        m.Cylinder(Shade(1), LidRadius - 0.06f, Width - 0.06f).At(0, Seam, 0).Turned(0, 0, 90);
        // Five staves tilt by -72, -36, 0, 36 and 72 degrees. At the lid's radius 36 degrees span
        // about 0.41, the stave's width, so neighbours meet.
        for (var stave = 0; stave < Staves; stave++)
            using (m.At(new(0, Seam, 0), new(180f * (stave + 0.5f) / Staves - 90, 0, 0)))
                m.RoundedBox(Shade(stave), Width, 0.12f, 0.41f, 0.04f).Under(0, LidRadius - 0.01f, 0);

        static Paint Shade(int board) => board % 2 == 0 ? 0xffffff : 0xe0e0e0;
    });

    static readonly Mesh Fittings = MeshBuilder.Make(m =>
    {
        var gold = Gold with { Glow = 0.15f };
        m.RoundedBox(gold, Width + 0.12f, 0.16f, Depth + 0.12f, 0.05f).At(0, Seam, 0);
        m.RoundedBox(gold, Width + 0.12f, 0.16f, Depth + 0.12f, 0.05f).On(0, Bottom - 0.02f, 0);
        using (m.Mirror())
        {
            m.RoundedBox(gold, 0.24f, Seam - Bottom, Depth + 0.08f, 0.04f).On(0.62f, Bottom, 0);
            m.Cylinder(gold, LidRadius + 0.07f, 0.24f, 0.04f).At(0.62f, Seam, 0).Turned(0, 0, 90).Sides(16);
            m.Torus(gold, 0.16f, 0.04f).At(Width / 2 + 0.04f, 0, 0).Turned(0, 0, 90).FineOnly();
        }
        m.RoundedBox(Shiny(0xffe866), 0.46f, 0.54f, 0.14f, 0.07f).At(0, Seam - 0.04f, Depth / 2 + 0.07f);
        // The lock plate's front is at Depth / 2 + 0.14, so the keyhole floats 0.005 before it and
        // is not swallowed by its surface.
        using (m.At(0, Seam, Depth / 2 + 0.145f))
        {
            m.Polygon(Palette.Ink, Outlines.Oval(0.085f, 0.085f));
            m.Polygon(Palette.Ink, (0, 0.02f), (0.07f, -0.2f), (-0.07f, -0.2f));
        }
    });

    static readonly ParticleStyle Glitter = Sparks.Twinkles with
    {
        Rate = 7,
        Shape = EmitterShape.Ring(1.2f, 75),
        Speed = (1, 2),
        Size = (0.4f, 0.7f),
        Colors = Color.Hues(0xfff08a, 0xffffff),
        DrawDistance = 40,
    };

    public static Template Template { get; } = new("Chest", Build);

    static SceneObject Build()
    {
        var chest = new SceneObject("Chest");
        var boards = chest.Add("Boards").Attach(new MeshRenderer(Boards, Stains[0]));
        return chest.With(
            new MeshRenderer(Fittings),
            new ParticleEffect(Glitter) { PlayOnEnable = true },
            new SphereCollider(1.6f) { IsTrigger = true },
            new ChestItem { meshes = [boards], materials = Stains }
        );
    }
}
