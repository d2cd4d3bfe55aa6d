/*
 * Redraws the walkways, pipes, pillars, walls, gantries and weights of IslandTheme as pieces of
 * ships, and inherits the rest. The bodies combine hull, sail and castle shapes from Ships with
 * rock, foam and stilts from Seaside. Hulls and castles are sized by Depth(m) plus a margin, so
 * they reach past that depth.
 */
using static PebbleDash.Content.Seaside;
using static PebbleDash.Content.Ships;

namespace PebbleDash.Content;

/// <summary>
/// The reef of wrecks: walkways are decks, walls are stern castles, pipes are masts and pillars crow's nests.
/// </summary>
sealed class WreckTheme() : IslandTheme(Coast.Reef)
{
    public override void Walkway(MeshBuilder m, float width, float length, Color color) =>
        Midships(m, width, length, Depth(m) + 1);

    public override void Pipe(MeshBuilder m, float radius, float length, Color color)
    {
        // Lowering the axis by one radius puts the top of the mast at floor level, where the
        // player walks.
        using (m.At(new(0, -radius, 0), new(90, 0, 0)))
        {
            m.Cylinder(Coast.Timber, radius, length, 0.12f);
            // The hoops start 0.6 from one end: a length of 9 puts them at -3.9, -2, -0.1, 1.8 and
            // 3.7.
            for (var y = 0.6f - length / 2; y < length / 2; y += 1.9f)
                m.Cylinder(Iron, radius + 0.03f, 0.2f).At(0, y, 0);
        }
        // The rock meets the underside of the mast, two radii down, and shares its z with the foam
        // below; move both together.
        using (m.At(0, -radius * 2, length * 0.25f))
            Crag(m, Coast, 0.9f);
        Foam(m, new(0, 0, length * 0.25f), 1.3f);
    }

    public override void Pillar(MeshBuilder m, float radius, float height, Color color)
    {
        m.Cone(Boards(Hullwood), radius * 0.7f, 0.8f, radius).Under(0, -0.1f, 0);
        m.Cylinder(Trim, radius + 0.05f, 0.2f, 0.06f).Under(0, -0.02f, 0);
        m.Disc(Boards(Coast.Timber), radius - 0.12f);
        // The mast ends at -0.5, inside the basket, which reaches from -0.1 to -0.9.
        Stilt(m, Vector3.Down * 0.5f, 0.34f);
        using (m.At(0, -1.2f, -0.4f))
            Sail(m, 4.6f, Depth(m) - 0.5f, isTorn: true);
    }

    public override void Wall(MeshBuilder m, float width, float height, float length) =>
        Castle(m, width, Depth(m) + 0.3f, length);

    public override void Gantry(MeshBuilder m, float width, float height)
    {
        m.Rod(Hullwood, new(-width / 2 - 1, height, 0), new(width / 2 + 1, height, 0), 0.15f).Sides(6);
        using (m.Mirror())
        {
            Stilt(m, new(width / 2, height + 1.5f, 0), 0.2f);
            // The sail hangs outside the mast, clear of the passage, and never higher than 5: a
            // height of 3 gives 4, and 4.5 gives 5.
            using (m.At(width / 2 + 1.3f, MathF.Min(height + 1, 5), 0))
                Sail(m, 2.2f, 3, isTorn: true);
        }
    }

    /// <summary>An anchor.</summary>
    public override void Weight(MeshBuilder m, float radius)
    {
        m.Torus(Venom, radius * 0.85f, 0.2f).Arc(170).Turned(90, 0, 0).At(0, 0.15f, 0);
        m.Capsule(Venom, 0.18f, radius * 2.2f).At(0, 0.2f, 0).Detail(0.8f);
        m.Capsule(Danger, 0.14f, radius * 1.3f).Turned(0, 0, 90).At(0, radius * 0.8f, 0).Detail(0.8f);
        // The flukes sit at 0.85 of the radius because that is the radius of the curved arm above,
        // so its ends run into them.
        m.Cone(Venom, 0.32f, 0.55f).Sides(5).On(radius * 0.85f, 0, 0).Mirrored();
    }
}
