/*
 * Decorates the punch with a ring of floating pieces, two straws and two parasols, all set by
 * bearing and by distance from the pool's edge. AddTo places them at the pool's level, so they
 * follow Arena if the pool changes. Only the floaters get a motion.
 */
namespace PebbleDash.Content;

/// <summary>What floats and stands in the punch. All of it keeps to the side of the bowl, clear of the fall.</summary>
static class Garnish
{
    const int Floaters = 14;

    static readonly Mesh[] Floating =
    [
        Slice(0xff9f38, 0xffc46b),
        MeshBuilder.Make(m => m.RoundedBox(Finishes.Shiny(0xffe3ee), 1.8f, 1.8f, 1.8f, 0.2f).Turned(14, 20, 8)),
        Slice(0x54c84b, 0xc3ef7a),
    ];

    static readonly Mesh Straw = MeshBuilder.Make(m =>
        m.Tube(
                Finishes.Shiny(0xffffff).Patterned(Pattern.Stripes, Palette.Blue, 2),
                [default, .. Outlines.Curve(4, new(0, 6, 1.6f), new(0, 8, 2.1f), new(0, 8.6f, 4)), new(0, 9.2f, 6)],
                0.42f
            )
            .Detail(0.6f)
    );

    static readonly Mesh Parasol = MeshBuilder.Make(m =>
    {
        const int Panels = 10;
        // Stays in force to the end of the recipe, so pole and panels lean together.
        using var lean = m.At(default, new Vector3(20, 0, 0));
        m.Rod(0xf5dfb4, default, Vector3.Up * 9.4f, 0.12f).Sides(5);
        // An even number of panels keeps the two colours alternating where the ring closes.
        for (var panel = 0; panel < Panels; panel++)
            m.Lathe(panel % 2 == 0 ? 0xffe14d : 0xff8ac2, (3.6f, 7.4f), (0, 9))
                .Arc(360f / Panels)
                .Sides(1)
                .Turned(0, panel * 360f / Panels, 0)
                .TwoSided();
    });

    public static void AddTo(SceneObject scenery)
    {
        var drift = new Motion
        {
            Bob = 0.12f,
            Spin = 8,
            Period = 4,
        };
        // The kinds repeat every three and the distance every two. With 14 floaters the last is of
        // kind 1 and the first of kind 0, so neighbours differ all the way round.
        for (var i = 0; i < Floaters; i++)
            scenery
                .Show(Floating[i % Floating.Length], motion: drift)
                .Around(10 + i * 360f / Floaters, Arena.PoolRadius - 2.8f - i % 2, Arena.PoolLevel);
        foreach (var bearing in (int[])[-63, 128])
            scenery.Show(Straw).Around(bearing, Arena.PoolRadius - 1, Arena.PoolLevel);
        foreach (var bearing in (int[])[66, -125])
            scenery.Show(Parasol).Around(bearing, Arena.PoolRadius - 0.8f, Arena.PoolLevel);
    }

    static Mesh Slice(int peel, int flesh) =>
        MeshBuilder.Make(m =>
        {
            const int Segments = 8;
            m.Cylinder(peel, 2, 0.6f).Sides(16);
            m.Disc(0xfff6e0, 1.8f).At(0, 0.32f, 0).Sides(16);
            // Segments start 45 degrees apart but span only 38, so 7 degrees of pith show between
            // them. Pith and flesh lie at 0.32 and 0.35, just above the peel's top at 0.3, so that
            // the faces do not flicker.
            for (var segment = 0; segment < Segments; segment++)
                m.Disc(flesh, 1.62f, 0.2f).Arc(38).Sides(2).Turned(0, segment * 360f / Segments, 0).At(0, 0.35f, 0);
        });
}
