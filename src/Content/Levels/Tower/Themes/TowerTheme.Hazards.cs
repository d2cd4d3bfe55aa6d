/*
 * Draws the level's obstacles and machinery in the tower's iron, brass and timber. These are
 * overrides that the theme's user calls with sizes. They keep no state, and Barrel and Emitter let
 * the base class draw first and then add trimmings.
 */
using static PebbleDash.Content.Masonry;

namespace PebbleDash.Content;

sealed partial class TowerTheme
{
    public static Paint Deadly { get; } = new(Red) { Gloss = 0.6f, Glow = 0.45f };

    /// <summary>A row of spikes.</summary>
    public override void Hurdle(MeshBuilder m, float width, float height)
    {
        m.RoundedBox(Danger, width, height * 0.4f, height * 1.1f, 0.05f).On(default);
        // Rounds down: a width of 2.2 gets 5 spikes, and one below 0.4 gets none. The spikes start
        // inside the base, at 0.3 of the height, so their tips reach 1.3 times the height.
        var count = (int)(width / 0.4f);
        for (var i = 0; i < count; i++)
            m.Cone(Deadly, 0.18f, height).On(Row.Centered(i, count, width), height * 0.3f, 0).Sides(6);
    }

    /// <summary>A spiked ball.</summary>
    public override void Weight(MeshBuilder m, float radius)
    {
        m.Sphere(Deadly, radius * 0.88f).Detail(0.8f);
        foreach (var pitch in (float[])[-40, 0, 40])
            for (var yaw = pitch; yaw < pitch + 360; yaw += 72)
            {
                var outwards = Quaternion.Euler(pitch, yaw, 0).Turn(Vector3.Forward);
                // The root is at 0.8 of the radius, inside the ball's 0.88, and the tip stands out
                // to 1.2.
                m.Rod(Color.White, outwards * radius * 0.8f, outwards * radius * 1.2f, 0.16f, 0).Sides(5);
            }
    }

    /// <summary>A powder keg.</summary>
    public override void Barrel(MeshBuilder m, float radius, float length)
    {
        base.Barrel(m, radius, length);
        // The barrel lies along x, so the hoops are turned onto that axis, and mirroring makes
        // four of the two.
        using (m.Mirror())
            foreach (var share in (float[])[0.18f, 0.43f])
                m.Cylinder(Iron, radius + 0.03f, 0.12f).Turned(0, 0, 90).At(length * share, 0, 0);
    }

    public override void Hub(MeshBuilder m, float radius, float height) =>
        m.Cylinder(Brass, radius, height, 0.2f).On(default);

    public override void Emitter(MeshBuilder m, float height)
    {
        base.Emitter(m, height);
        m.RoundedBox(Trim, 0.55f, 0.9f, 0.7f).On(0, -0.65f, 0);
        m.Cone(Brass, 0.36f, 0.45f).Sides(4).Faceted().On(0, height, 0);
    }

    public override void Gantry(MeshBuilder m, float width, float height)
    {
        m.Box(Timber, width + 1.2f, 0.4f, 0.4f).At(0, height, 0);
        m.Box(Timber, width + 1.2f, 0.45f, 0.45f).At(0, -0.85f, 0);
        using (m.Mirror())
        {
            // The posts end at height + 0.5, where the foot of the lantern, 0.43 below its middle,
            // just sinks in.
            m.Box(Timber, 0.36f, height + 1.8f, 0.36f).On(width / 2, -1.3f, 0);
            m.Strut(Timber, new(width / 2, height - 1.5f, 0), new(width / 2 - 1.5f, height, 0), 0.25f);
            m.Lantern(new(width / 2, height + 0.9f, 0));
        }
    }

    /// <summary>Thin ones are chains, and thick ones timbers.</summary>
    public override void Rope(MeshBuilder m, Vector3 from, Vector3 to, float radius)
    {
        // Chain has its own link size, so below this limit the radius has no further effect on the
        // look.
        if (radius < 0.075f)
            m.Chain(from, to);
        else
            m.Strut(Timber, from, to, radius * 2);
    }
}
