/*
 * Replaces the rocky checkpoint of IslandTheme with a boarded disc on six stilts, and inherits all
 * other shapes, drawn with the village coast.
 */
using static PebbleDash.Content.Seaside;

namespace PebbleDash.Content;

/// <summary>The stilt village, whose checkpoints are round landing stages.</summary>
sealed class VillageTheme() : IslandTheme(Coast.Village)
{
    public override void Island(MeshBuilder m, int index)
    {
        // The painted cylinder is 0.25 wider than the boards on it, which leaves a colored rim.
        m.Cylinder(Tropic(index), IslandRadius, 0.5f, 0.1f).Under(0, -0.02f, 0);
        m.Disc(Boards(Coast.Timber.Lighter(0.12f), 2.4f), IslandRadius - 0.25f);
        for (var i = 0; i < 6; i++)
        {
            var top = Circle.At(30 + i * 60, IslandRadius, 0.35f);
            Stilt(m, top, 0.22f);
            m.Cylinder(Hemp, 0.27f, 0.18f).Sides(6).At(top with { Y = 0.1f }).FineOnly();
        }
        // At 120 degrees the ring hangs midway between the stilts at 90 and 150.
        using (m.Mirror())
            m.Torus(0xffffff, 0.36f, 0.12f)
                .Turned(90, 0, 0)
                .Turned(0, -60, 0)
                .At(Circle.At(120, IslandRadius + 0.1f, -0.45f))
                .Detail(0.7f);
    }
}
