/*
 * Draws the finish around the last island's origin: the chequered ring on the floor, the gate with
 * its stars, the rocket far behind and a cup on either side. Stone is called through the theme, so
 * the platforms match the zone.
 */
namespace PebbleDash.Content;

partial class StationTheme
{
    /// <summary>A star gate over the chequered line, and behind it the rocket on its pad.</summary>
    public override void Goal(MeshBuilder m)
    {
        const float Gate = 4.3f;
        var chequers = Chequers(1.3f);
        // Its outer edge overlaps the dark bed of the island's neon ring by about 0.08, so it has
        // to lie above the bed's 0.012.
        m.Disc(chequers, IslandRadius - 0.5f, IslandRadius - 1.5f).At(0, 0.03f, 0);
        using (m.At(new Vector3(0, 2.2f, 0.6f), new Vector3(-90, 0, 0)))
        {
            m.Torus(chequers, Gate, 0.45f).Detail(1.2f);
            m.Torus(Trim, Gate - 0.5f, 0.1f);
        }
        for (var star = -2; star <= 2; star++)
            using (m.At(new Vector3(0, 2.2f, 0), new Vector3(0, 0, star * 38)))
                m.Extrude(Finishes.Gold with { Glow = 0.75f }, Outlines.Star(0.85f, 0.4f), 0.3f, 0.08f)
                    .At(0, Gate + 0.2f, 0);
        // Pad and rocket share this origin. Stone's top is at 0, so the rocket stands on it, 5
        // below the finish.
        using (m.At(0, -5, 17))
        {
            Stone(m, 5, Ground.Color);
            Spacecraft.DrawRocket(m);
        }
        using (m.Mirror())
        using (m.At(6.6f, -0.8f, 4, scale: 0.7f))
        {
            Stone(m, 1.8f, Ground.Color);
            Cup(m);
        }
    }
}
