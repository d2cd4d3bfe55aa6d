/*
 * Makes the crater's spikes, its spark fountain and the winged monument at the goal. Fang and Crag
 * are props, Horn and GoldenWings draw into the caller's builder, and Fountain returns a finished
 * scene object, because it joins a built prop with a live particle effect. Its cone is the
 * Fumarole of AshProps, so the height of the sparks depends on that shape.
 */
namespace PebbleDash.Content;

/// <summary>The teeth and fountains of the crater, and the monument at the goal.</summary>
static class CraterProps
{
    static readonly Color Char = Color.Hex(0x382a44);
    /// <summary>
    /// Reads Char while the class is initialised, so it has to come after it.
    /// </summary>
    static readonly Paint Veined = new Paint(Char) { Glow = 0.5f }.Patterned(Pattern.Cracks, 0xff6a24, 9);

    /// <summary>
    /// Under a gravity of 11, sparks shot straight up climb between 2.9 and 7.7. The slowest are
    /// back at the mouth after 1.45 s, just before the shortest life of 1.6 s runs out.
    /// </summary>
    static readonly ParticleStyle Spray = new()
    {
        Rate = 26,
        Shape = EmitterShape.Cone(14, 0.6f),
        Life = (1.6f, 2.2f),
        Speed = (8, 13),
        Gravity = 11,
        Size = (0.35f, 0.8f),
        SizeOverLife = [1, 1, 0.4f],
        Look = ParticleLook.Puff,
        ColorOverLife = Color.Hues(0xfff4a0, 0xffc030, 0xff5020),
        DrawDistance = 110,
    };

    public static Prop Fang { get; } =
        new(m =>
        {
            m.LavaSeam(2);
            m.Cylinder(Char, 2, 14).Sides(6).Under(0, 0.3f, 0);
            // Scales the horn by 3.6, which makes its 2.6 about 9.4 high and its foot 2.16 wide in
            // radius, enough to cover the column of radius 2.
            using (m.At(0, 0, 0, 0, 3.6f))
                Horn(m, Char);
        });

    public static Prop Crag { get; } =
        new(m =>
        {
            for (var i = 0; i < 4; i++)
            {
                var size = 1 - 0.2f * i;
                m.Lathe(i == 0 ? Veined : Char, (8, -14), (6.4f, 0), (3.6f, 7), (2.4f, 12), (0, 17))
                    .Sides(5)
                    .Faceted()
                    .Scaled(size)
                    .Turned(5, i * 70, 0)
                    .At(i == 0 ? default : Circle.Nth(i, 3, 6));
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

    /// <summary>A dark sun between two spread wings, 26 m across. It sets off the cup that stands before it.</summary>
    public static void GoldenWings(MeshBuilder m)
    {
        var sun = new Vector3(0, 5.4f, 0);
        m.Extrude(Finishes.Glowing(0xffd84a, 0.8f), Outlines.Star(5.4f, 4.2f, 16), 0.5f).At(sun);
        // The disc's radius of 3.8 is less than the star's inner 4.2, so a glowing ring of 0.4
        // stays visible around it, inside the rays.
        m.Cylinder(Finishes.Shiny(0x3a2c8c), 3.8f, 0.8f, 0.2f).Turned(90, 0, 0).At(sun);
        m.BasaltColumn(Char, Basalt.Heat, Vector3.Up * 2, 2.4f);
        using (m.Mirror())
            for (var i = 0; i < 7; i++)
            {
                // The lean grows from 58 to 118 degrees, so the wing fans from above the
                // horizontal to below it. The long pale feathers step back by 0.12 each.
                var (root, lean) = (new Vector3(3, 3.6f, 0.6f + i * 0.12f), -58 - i * 10);
                m.Crystal(Finishes.Shiny(0xfff6dc), 1, 12 - i * 0.9f, 4)
                    .Scaled(1, 1, 0.3f)
                    .Turned(0, 0, lean)
                    .At(root)
                    .Fade(0xffc21f);
                // A shorter gold feather lies 5 degrees lower, in front of each pale one, at a Z
                // of 0.2 for the whole row.
                m.Crystal(Finishes.Gold, 0.75f, 7 - i * 0.5f, 4)
                    .Scaled(1, 1, 0.3f)
                    .Turned(0, 0, lean - 5)
                    .At(root with { Z = 0.2f });
            }
    }

    /// <summary>A crater that throws up sparks.</summary>
    public static SceneObject Fountain()
    {
        var fountain = AshProps.Fumarole.Build();
        // 5.4 is the height of the Fumarole's rim; if that profile changes, this has to follow, or
        // the sparks start inside the rock or in the air.
        fountain.Add(Sparks.Steady("Sparks", Spray, Vector3.Up * 5.4f));
        return fountain;
    }
}
