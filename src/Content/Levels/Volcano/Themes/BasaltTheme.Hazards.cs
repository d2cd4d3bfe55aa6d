/*
 * Draws the moving and standing dangers of the volcano's themes, with the frames and fixtures that
 * carry them. The glowing reds are shared by the zones: Ruby and Cinder are fixed here, the lava
 * paints come from Basalt, and Danger is set in the base constructor. Frames use Structure and
 * Earth instead, which a zone's constructor may replace, so they change with the zone while the
 * warning colours stay. Gantry and Basin stand on the Column of the other half of the class.
 */
namespace PebbleDash.Content;

// What kills is red and hot, and stands out from the pale floors.
abstract partial class BasaltTheme
{
    static readonly Paint Ruby = new(0xff2438) { Glow = 0.6f, Gloss = 1 };
    static readonly Paint Cinder = Finishes.Glowing(0x4a1420, 0.8f).Patterned(Pattern.Cracks, 0xff8a2a, 1.7f);

    public override void Hurdle(MeshBuilder m, float width, float height)
    {
        m.RoundedBox(Ruby, width, height * 0.45f, height, 0.08f).On(default);
        // The cast drops the remainder: a width of 2 gives 5 spikes, and less than 0.36 gives
        // none. Their sizes alternate between 1.35 and 1.1 times the height.
        var spikes = (int)(width / 0.36f);
        for (var i = 0; i < spikes; i++)
            m.Crystal(Ruby, 0.19f, height * (1.35f - 0.25f * (i % 2)), 4).At(Row.Centered(i, spikes, width), 0, 0);
    }

    public override void Post(MeshBuilder m, float radius, float height)
    {
        m.Crystal(Ruby, radius * 1.1f, height * 1.08f).Fade(Basalt.Hot);
        for (var i = 0; i < 3; i++)
            m.Crystal(Ruby, radius * 0.4f, height * 0.4f, 4).Turned(18, i * 120, 0).At(Circle.Nth(i, 3, radius * 0.6f));
    }

    public override void Bar(MeshBuilder m, float radius, float length)
    {
        m.Cylinder(Danger, radius, length - 0.6f).Sides(8).Turned(0, 0, 90);
        // Set inside the end of the cylinder so that no gap shows: for a length of 4 the cylinder
        // ends at 1.7 and the crystal is placed at 1.25.
        m.Crystal(Ruby, radius * 1.5f, 0.8f).Turned(0, 0, -90).At(length / 2 - 0.75f, 0, 0).Mirrored();
    }

    public override void Hub(MeshBuilder m, float radius, float height) =>
        m.Cylinder(Structure, radius * 1.1f, height, 0.14f).Sides(6).Faceted().On(default).Top(Finishes.Gold);

    public override void Weight(MeshBuilder m, float radius)
    {
        m.Sphere(Ruby, radius * 0.82f).Detail(0.7f);
        m.Torus(Earth, radius * 0.8f, 0.1f).Detail(0.6f);
        // Each spike is turned and moved out by the same angle, so it points straight away from
        // the middle. It starts at 0.72 of the radius, inside the sphere of 0.82, which hides its
        // foot.
        for (var i = 0; i < 8; i++)
            m.Cone(Basalt.WhiteHot, 0.17f, 0.42f)
                .Sides(4)
                .On(Vector3.Zero)
                .Turned(0, 0, i * 45 + 22)
                .At(Quaternion.Euler(0, 0, i * 45 + 22).Turn(Vector3.Up * radius * 0.72f));
    }

    public override void Barrel(MeshBuilder m, float radius, float length) =>
        m.Cylinder(Basalt.Molten, radius, length, 0.15f).Turned(0, 0, 90).Detail(0.8f);

    /// <summary>
    /// The fixed seed gives the same rock each time.
    /// </summary>
    public override void Rock(MeshBuilder m, float radius) => m.Rock(Cinder, radius * 1.1f, seed: 3);

    public override void Pusher(MeshBuilder m, Vector3 size, Color color)
    {
        m.RoundedBox(
                new Paint(Structure.Color.Lighter(0.2f)).Patterned(Pattern.Panels, Earth.Color, size.Y),
                size,
                0.16f
            )
            .On(default);
        // The bands are 0.08 larger than the body and reach 0.01 past its end, which keeps their
        // faces from coinciding with it.
        m.RoundedBox(Finishes.Gold, 0.3f, size.Y + 0.08f, size.Z + 0.08f).On(size.X / 2 - 0.14f, 0, 0).Mirrored();
    }

    public override void Laser(MeshBuilder m, float length)
    {
        m.Cylinder(Finishes.Glowing(0xff1428), 0.09f, length).Sides(6).Turned(0, 0, 90);
        m.Sphere(Basalt.WhiteHot, 0.15f).At(length / 2 - 0.12f, 0, 0).Mirrored().Detail(0.6f);
    }

    public override void Emitter(MeshBuilder m, float height)
    {
        // Starts 0.6 below the floor and is longer by as much, so its tip ends at height, where
        // the crystal sits.
        m.Cone(Structure, 0.3f, height + 0.6f, 0.17f).Sides(6).Faceted().On(0, -0.6f, 0);
        m.Crystal(Finishes.Gold, 0.22f, 0.5f, 4).At(0, height, 0);
    }

    public override void Gantry(MeshBuilder m, float width, float height)
    {
        // Drawn outside the mirror because it already spans both posts.
        Rope(m, new(-width / 2, height, 0), new(width / 2, height, 0), 0.14f);
        using (m.Mirror())
        {
            // From -1 to height + 0.4, where the crystal is set; the column takes over at -1.
            m.Cone(Structure, 0.42f, height + 1.4f, 0.22f).Sides(6).Faceted().On(width / 2, -1, 0);
            m.Crystal(Finishes.Gold, 0.3f, 0.7f, 4).At(width / 2, height + 0.4f, 0);
            Column(m, new(width / 2, -1, 0), 0.65f);
        }
    }

    public override void Basin(MeshBuilder m, float width, float length)
    {
        m.RoundedBox(Earth, width + 0.4f, 1.9f, length + 0.1f).Under(0, -0.05f, 0);
        // Posts stand 1.25 apart, beginning 0.6 from one end: a length of 5 gives z of -1.9,
        // -0.65, 0.6 and 1.85, each on both sides.
        for (var z = 0.6f - length / 2; z < length / 2; z += 1.25f)
            using (m.Mirror())
            {
                var foot = new Vector3(width / 2 + 0.3f, -0.2f, z);
                Column(m, foot, 0.72f);
                // Rises from the point where the column hangs, 0.6 to 1.3 high. The height comes
                // from z, so a basin of a given length looks the same each time.
                m.Cone(Earth, 0.72f, 0.6f + 0.7f * Basalt.Jitter((int)(z * 7)), 0.12f).Sides(6).Faceted().On(foot);
            }
    }
}
