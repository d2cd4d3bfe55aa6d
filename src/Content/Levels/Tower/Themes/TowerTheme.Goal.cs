/*
 * Draws the finish over the last island: a chequered ring and gate across x, and the cup on a
 * strut beyond the far edge.
 */
using static PebbleDash.Content.Masonry;

namespace PebbleDash.Content;

sealed partial class TowerTheme
{
    /// <summary>A chequered gate with lanterns, and the cup on a bracket behind it.</summary>
    public override void Goal(MeshBuilder m)
    {
        const float Half = IslandRadius + 0.1f;
        const float Height = 5.4f;
        var chequers = new Paint(Color.White) { Glow = 0.4f }.Patterned(Pattern.Checker, Gloom.Color, 0.9f);
        m.Disc(chequers, IslandRadius - 0.4f, IslandRadius - 1.1f).At(0, 0.02f, 0);
        m.RoundedBox(chequers, Half * 2, 0.9f, 0.25f).At(0, Height - 0.7f, 0);
        m.Strut(Iron, new(0, -1.2f, 0), new(0, -0.6f, IslandRadius + 2), 0.6f);
        // The scale applies to the pedestal as well: it reaches down 1.3 * 0.8 = 1.04, far enough
        // to swallow the strut's end at -0.6.
        using (m.At(0, 0, IslandRadius + 1.8f, scale: 0.8f))
        {
            m.Cone(Trim, 0.8f, 1.3f, 1.5f).Under(default);
            Cup(m);
        }
        using (m.Mirror())
        {
            m.Cylinder(Trim, 0.28f, Height).On(Half, 0, 0);
            m.Cylinder(Finishes.Gold, 0.5f, 1.4f, 0.12f).On(Half, -0.9f, 0);
            // Enlarged by 1.5, the lantern reaches 0.645 below its middle, which sinks its foot
            // just into the top of the post.
            using (m.At(Half, Height + 0.6f, 0, scale: 1.5f))
                m.Lantern(default);
        }
    }
}
