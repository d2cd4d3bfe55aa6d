/*
 * Draws the sewer's slime hazards and the ironwork of its machines. Each override only adds shapes
 * to the builder it is given, around the piece's own origin. Paints come from Plumbing and from
 * the values that the theme's constructor sets.
 */
using static PebbleDash.Content.Plumbing;

namespace PebbleDash.Content;

// Slime kills, and so does ironwork in warning stripes.
sealed partial class SewerTheme
{
    /// <summary>Slime that wells from a leaking joint.</summary>
    public override void Hurdle(MeshBuilder m, float width, float height)
    {
        // Sunk by 0.2 and taller by as much, so its top is still at the given height.
        m.Ellipsoid(Ooze, width / 2 + 0.08f, height + 0.2f, 0.3f).At(0, -0.2f, 0);
        m.Limb(Ooze, new(width / 2 - 0.05f, -0.3f, 0), new(width / 2 + 0.04f, -1.3f, 0), 0.2f, 0.1f)
            .Sides(6)
            .Mirrored();
    }

    public override void Hub(MeshBuilder m, float radius, float height)
    {
        m.Conduit(Enamel, default, Vector3.Up * height * 0.8f, radius * 0.85f);
        // The wheel is made about the z axis; the frame lays it flat on top of the post.
        using (m.At(Vector3.Up * height, new Vector3(90, 0, 0)))
            m.Handwheel(Brass, radius);
    }

    public override void Rock(MeshBuilder m, float radius)
    {
        m.Sphere(Ooze, radius).Detail(0.8f);
        // At 0.68 of the radius the sphere is about 0.73 wide, so a cone of 0.72 joins it almost
        // without a step and makes a drop.
        m.Cone(Ooze, radius * 0.72f, radius * 0.9f).On(0, radius * 0.68f, 0).Detail(0.8f);
    }

    /// <summary>A piston's head.</summary>
    public override void Pusher(MeshBuilder m, Vector3 size, Color color)
    {
        m.RoundedBox(Plate(color, size.Y / 2), size, 0.15f).On(default);
        // Bands near both ends, which stand 0.04 proud of the head above, in front and behind.
        m.RoundedBox(Iron, 0.3f, size.Y + 0.04f, size.Z + 0.08f).On(size.X / 2 - 0.3f, 0, 0).Mirrored();
    }

    public override void Gantry(MeshBuilder m, float width, float height)
    {
        m.Rod(Copper, new(-width / 2, height, 0), new(width / 2, height, 0), 0.17f).Sides(8);
        using (m.Mirror())
        {
            // The post stops 0.4 short of the rod, and the ball of that radius fills the corner.
            m.Conduit(Copper, new(width / 2, -PierHeight, 0), new(width / 2, height - 0.4f, 0), 0.24f, 4);
            m.Sphere(Copper, 0.4f).At(width / 2, height, 0).Detail(0.6f);
        }
    }

    public override void Basin(MeshBuilder m, float width, float length)
    {
        m.Box(Earth, width + 0.5f, PierHeight, length + 0.1f).Under(0, -0.05f, 0).Fade(Slime);
        m.RoundedBox(Trim, 0.45f, 0.45f, length + 0.2f).At(width / 2 + 0.15f, 0, 0).Mirrored();
    }
}
