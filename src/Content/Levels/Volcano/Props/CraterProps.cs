/*
 * Draws the rock spikes of the crater and the winged monument, all from MeshBuilder shapes. Fang
 * and Crag are props that hold their drawing code, while Horn and GoldenWings draw straight into a
 * builder that the caller passes in; Fang is an enlarged Horn on a rock footing.
 */
namespace PebbleDash.Content;

/// <summary>The teeth of the crater, and the monument at the goal.</summary>
static class CraterProps
{
    static readonly Color Char = Color.Hex(0x382a44);
    /// <summary>
    /// Must stay below Char: static initialisers run in the order of the text, and this one reads
    /// Char at once.
    /// </summary>
    static readonly Paint Veined = new Paint(Char) { Glow = 0.5f }.Patterned(Pattern.Cracks, Color.Hex(0xff6a24), 9);

    public static Prop Fang { get; } =
        new(m =>
        {
            m.LavaSeam(2);
            m.Cylinder(Char, 2, 14).Sides(6).Under(0, 0.3f, 0);
            using (m.At(0, 0, 0, 0, 3.6f))
                Horn(m, Char);
        });

    public static Prop Crag { get; } =
        new(m =>
        {
            for (var i = 0; i < 4; i++)
            {
                // Sizes fall 1, 0.8, 0.6, 0.4. The first spire stands in the middle, and the other
                // three fill the three places around it.
                var size = 1 - 0.2f * i;
                m.Lathe(i == 0 ? Veined : Char, (8, -14), (6.4f, 0), (3.6f, 7), (2.4f, 12), (0, 17))
                    .Sides(5)
                    .Faceted()
                    .Scaled(size)
                    .Turned(5, i * 70, 0)
                    .At(i == 0 ? default : Basalt.Around(i, 3, 6));
            }
        })
        {
            DrawDistance = 220,
        };

    public static void Horn(MeshBuilder m, Paint paint) =>
        m.Tube(paint, Outlines.Curve(4, default, new(0.7f, 1.4f, 0), new(-0.2f, 2.6f, 0)), 0.6f, 0.02f)
            .Sides(5)
            .Faceted()
            .Fade(Basalt.Heat);

    /// <summary>A sun between two spread wings, 20 m across, that faces -z.</summary>
    public static void GoldenWings(MeshBuilder m)
    {
        var sun = new Vector3(0, 6.5f, 0);
        m.Extrude(Finishes.Gold, Outlines.Star(4.4f, 3, 14), 0.5f, 0.1f).At(sun);
        m.Cylinder(Finishes.Glowing(0xfff2b0, 0.85f), 2.6f, 0.8f, 0.2f).Turned(90, 0, 0).At(sun);
        m.BasaltColumn(Char, Basalt.Heat, Vector3.Up * 3, 1.8f);
        // Only the feathers are drawn inside the mirror, so the sun and its column aren't doubled.
        // Each feather leans 10 degrees further, from 58 to 118, and sits 0.12 deeper, which keeps
        // overlapping blades from sharing a plane.
        using (m.Mirror())
            for (var i = 0; i < 7; i++)
                m.Crystal(i % 2 == 0 ? Finishes.Gold : Finishes.Shiny(0xfff0c8), 0.95f, 10.5f - i * 0.8f, 4)
                    .Scaled(1, 1, 0.35f)
                    .Turned(0, 0, -58 - i * 10)
                    .At(2, 4.6f, 0.4f + i * 0.12f);
    }
}
