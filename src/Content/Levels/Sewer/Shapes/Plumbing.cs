/*
 * Holds the colours and paints that the sewer's themes share, and extends MeshBuilder with
 * fittings made from its basic shapes. Most measures are multiples of the radius passed in, so a
 * fitting keeps its proportions at any size. The fittings only add shapes, in whatever frame the
 * caller has set.
 */
namespace PebbleDash.Content;

/// <summary>The paints and fittings that the sewer is built from.</summary>
static class Plumbing
{
    /// <summary>
    /// Ooze reads this while the class initialises, and static initialisers run from top to bottom,
    /// so this must stay above it.
    /// </summary>
    public static Color Slime { get; } = Color.Hex(0x8cf02c);
    public static Color Daylight { get; } = Color.Hex(0xfff3c4);
    public static Color Amber { get; } = Color.Hex(0xffc266);

    public static Paint Iron { get; } = new(0x454a70) { Gloss = 0.4f };
    public static Paint Steel { get; } = Finishes.Shiny(0xb9c6e4);
    public static Paint Brass { get; } = Finishes.Shiny(0xf2bc4a);
    public static Paint Copper { get; } = Finishes.Shiny(0xe0874a);
    public static Paint Enamel { get; } = Finishes.Shiny(0x3b9fd6);
    public static Paint Gloom { get; } = Finishes.Glowing(0x0e1426, 0.2f);

    /// <summary>Fresh from a pipe, and brighter than the sludge below.</summary>
    public static Paint Ooze { get; } =
        new Paint(Slime) { Glow = 0.9f, Gloss = 0.6f }.Patterned(Pattern.Waves, 0xeaff8a, 2.4f);

    public static Paint Brick(Color color, float size = 1.8f) => new Paint(color).Etched(Pattern.Bricks, 0.35f, size);

    extension(MeshBuilder m)
    {
        /// <summary>A pipe with a flange at each end, and more between them.</summary>
        public void Conduit(Paint paint, Vector3 from, Vector3 to, float radius, int lengths = 1)
        {
            // Half a flange, along the pipe's axis: at radius 1 a flange is 0.44 long. The two
            // ends must differ, or there is no axis.
            var half = (to - from).Normalized() * radius * 0.22f;
            m.Rod(paint, from, to, radius).Sides(10);
            // Counts both ends, so 4 lengths have 5 flanges, at 0, 0.25, 0.5, 0.75 and 1 of the
            // way. At least one length is needed, as the share is divided by it.
            for (var i = 0; i <= lengths; i++)
            {
                var joint = Vector3.Lerp(from, to, (float)i / lengths);
                m.Rod(Steel, joint - half, joint + half, radius * 1.25f).Sides(10);
            }
        }

        /// <summary>A spoked wheel about the z axis.</summary>
        public void Handwheel(Paint paint, float radius)
        {
            m.Torus(paint, radius, radius * 0.14f).Turned(90, 0, 0).Detail(0.7f);
            // Each bar spans the whole wheel, so three of them make six spokes.
            for (var i = 0; i < 3; i++)
                m.Box(paint, radius * 2, radius * 0.13f, radius * 0.13f).Turned(0, 0, i * 60);
            m.Cylinder(Steel, radius * 0.25f, radius * 0.4f).Turned(90, 0, 0).Sides(6);
        }

        /// <summary>A round opening that faces -z.</summary>
        public void Porthole(Paint rim, Paint inside, float radius, int bars = 0)
        {
            // Shapes below are built upright and this frame tips them over, so their heights run
            // along the opening's axis. It lasts until the method ends and holds the bars too.
            using var _ = m.At(default, new Vector3(-90, 0, 0));
            m.Lathe(rim, (radius * 1.25f, -0.5f), (radius * 1.25f, 0.5f), (radius, 0.5f), (radius, 0)).Detail(0.8f);
            m.Disc(inside, radius * 1.05f).At(0, 0.1f, 0).Detail(0.8f);
            for (var i = 0; i < bars; i++)
            {
                // Spreads the bars evenly without touching the rim: three stand at -0.5, 0 and 0.5
                // of the radius.
                var x = (2f * (i + 1) / (bars + 1) - 1) * radius;
                // The chord at x is twice the root; 2.1 makes the bar slightly longer, so its ends
                // sink into the rim.
                m.Box(Iron, radius * 0.08f, 0.14f, 2.1f * MathF.Sqrt(radius * radius - x * x)).At(x, 0.35f, 0);
            }
        }

        /// <summary>A dial that faces -z.</summary>
        public void Gauge(float radius)
        {
            m.Cylinder(Brass, radius, 0.3f).Turned(90, 0, 0).Sides(12);
            // Case, face and needle are 0.3, 0.36 and 0.44 deep, so each shows in front of the one
            // before.
            m.Cylinder(Finishes.Glowing(0xfff6dc, 0.6f), radius * 0.8f, 0.36f).Turned(90, 0, 0).Sides(12);
            m.Box(Iron, radius * 0.14f, radius * 0.7f, 0.44f).On(default).Turned(0, 0, -40);
        }

        /// <summary>Stands on the origin.</summary>
        public void OilDrum(Paint paint, float radius, float height)
        {
            m.Cylinder(paint, radius, height).On(default).Sides(12);
            foreach (var share in (float[])[0.03f, 0.35f, 0.65f, 0.97f])
                m.Cylinder(paint.Color.Darker(0.25f), radius * 1.06f, height * 0.05f)
                    .At(0, height * share, 0)
                    .Sides(12)
                    .FineOnly();
        }
    }
}
