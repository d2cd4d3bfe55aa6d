/*
 * Builds the meshes of the trestle, the bridge's slats and ropes, and the ribs of a wreck.
 * RopeBridge hands DrawSlats to its floors span by span, but DrawRopes gets the whole sagging
 * curve at once. The sizes come from the constants shared with the floors, so looks and footing
 * change together.
 */
using static PebbleDash.Content.Seaside;

namespace PebbleDash.Content;

// How the pieces look.
static partial class TimberPieces
{
    static void DrawTrestle(MeshBuilder m)
    {
        m.RoundedBox(Ships.Trim, 0.6f, 0.4f, 2.6f).Under(0, -0.55f, 0);
        foreach (var z in Maths.Signs)
            Stilt(m, new(0, 0.2f, z), 0.24f);
    }

    static void DrawSlats(MeshBuilder m, float length)
    {
        // The rounded count divides the length again, so the slats fill it evenly: 4.2 gives 8
        // slats at a pitch of 0.525, each 0.445 long.
        var count = (int)MathF.Round(length / 0.5f);
        for (var i = 0; i < count; i++)
            m.Box(Coast.Stacks.Timber.Lighter(0.25f * Chance.Of(i)), BridgeWidth + 0.2f, 0.12f, length / count - 0.08f)
                .Turned(0, 6 * Chance.Of(i + 9) - 3, 0)
                .Under(0, 0, Row.Centered(i, count, length));
    }

    static void DrawRopes(MeshBuilder m, Vector3[] sag)
    {
        var (edge, rail) = (
            new Vector3(BridgeWidth / 2 + 0.05f, -0.12f, 0),
            new Vector3(BridgeWidth / 2 + 0.2f, HandrailHeight, 0)
        );
        using (m.Mirror())
        {
            m.Tube(Hemp, [.. sag.Select(p => p + edge)], 0.06f).Sides(4);
            m.Tube(Hemp, [.. sag.Select(p => p + rail)], 0.05f).Sides(4);
            foreach (var p in sag[1..^1])
                m.Rod(Hemp, p + edge, p + rail, 0.03f).Sides(3).FineOnly();
            // `with` binds before `+`, so just the offset's height is replaced, and the posts
            // still follow the sag.
            foreach (var end in (Vector3[])[sag[0], sag[^1]])
                m.Rod(Pile, end + edge with { Y = -0.8f }, end + rail with { Y = HandrailHeight + 0.25f }, 0.15f)
                    .Sides(6);
        }
    }

    static void DrawRibs(MeshBuilder m, float length)
    {
        // Rounds down, so a rest shorter than RibSpacing stays bare: a length of 10 gives 6 ribs a
        // side, up to 9.
        var count = (int)(length / RibSpacing);
        foreach (var side in Maths.Signs)
            for (var i = 0; i < count; i++)
                using (m.At(0, 0, (i + 0.5f) * RibSpacing, 90 - side * 90))
                    Ships.Rib(m, RibSpacing, left: 0.6f + 0.4f * Chance.Of(i * 2 + side + count));
    }
}
