/*
 * Draws the looks of the hazards that Spouts, Scrapers and Crossfire place. The methods only add
 * shapes to the mesh builder that they are given; the callers make the triggers, from the same
 * constants, so look and reach change together. Jets and taps have their origin on top of the
 * pipe, scrapers on its axis, and mouths at the height of the blobs' path.
 */
using static PebbleDash.Content.Plumbing;

namespace PebbleDash.Content;

// How the pieces look.
static partial class SewerPieces
{
    static void DrawJet(MeshBuilder m, float pipeRadius)
    {
        m.Tube(
            Ooze with
            {
                Color = Slime.WithAlpha(StreamOpacity),
            },
            [Vector3.Up * SpoutHeight, Vector3.Up],
            StreamRadius
        );
        // The splash starts as thin as the stream and overlaps it between 1.5 and 1. Squaring the
        // share keeps it slim at first: halfway, the radius is 0.17 + 0.53 * 0.25 = 0.30, against
        // 0.7 at the foot.
        m.Tube(
            Ooze,
            Outlines.Curve(4, Vector3.Up * 1.5f, Vector3.Down * 0.2f),
            share => float.Lerp(StreamRadius, JetRadius * 1.4f, share * share)
        );
        m.Tube(
                Ooze,
                [
                    new(0.1f, 0, 0),
                    new(pipeRadius * 0.75f, -pipeRadius * 0.3f, 0),
                    new(pipeRadius * 1.1f, -pipeRadius, 0),
                    new(pipeRadius * 1.2f, -9, 0),
                ],
                0.34f,
                0.2f
            )
            .Mirrored();
    }

    /// <summary>With a stain on the pipe, which marks the place while the tap is dry.</summary>
    static void DrawTap(MeshBuilder m, float pipeRadius)
    {
        const float Top = SpoutHeight + 1.2f;
        m.Conduit(Copper, new(SpoutReach, -10, 0), new(SpoutReach, Top - 1, 0), 0.3f, 5);
        m.Tube(
            Copper,
            [
                new(SpoutReach, Top - 1, 0),
                new(SpoutReach - 0.3f, Top - 0.3f, 0),
                new(SpoutReach - 1, Top, 0),
                new(0.7f, Top, 0),
                new(0.2f, Top - 0.2f, 0),
                new(0, Top - 0.7f, 0),
            ],
            0.3f
        );
        m.Cone(Brass, 0.24f, 0.7f, 0.42f).On(0, SpoutHeight - 0.1f, 0).Sides(10);
        using (m.At(new Vector3(SpoutReach - 0.4f, 1.5f, 0), new Vector3(0, 90, 0)))
            m.Handwheel(Brass, 0.55f);
        // The pipe's axis is pipeRadius below the origin. The stain stands 0.05 out from the pipe
        // and is 1 long, as wide as the jet's trigger.
        m.Cylinder(new Paint(0x3d5a3a).Patterned(Pattern.Speckles, Slime, 1), pipeRadius + 0.05f, JetRadius * 2)
            .Turned(90, 0, 0)
            .At(0, -pipeRadius, 0)
            .Sides(16);
    }

    static void DrawScraper(MeshBuilder m, Paint paint, int arms, float pipeRadius)
    {
        m.Cylinder(Iron, pipeRadius + 0.06f, 0.6f).Turned(90, 0, 0).Sides(16);
        for (var arm = 0; arm < arms; arm++)
            using (m.At(default, new Vector3(0, 0, 360f * arm / arms)))
                m.Capsule(paint, ArmRadius, ArmLength).On(default);
    }

    static void DrawMouths(MeshBuilder m)
    {
        // Blobs start and end at this x of 5.5 and reach 0.65 to each side, from 4.85 to 6.15,
        // which is within the conduit's 4.6 to 6.2.
        const float X = ChuteLength / 2;
        using var _ = m.Mirror();
        m.Conduit(Enamel, new(X - 0.9f, 0, 0), new(X + 0.7f, 0, 0), 0.7f);
        m.Disc(Ooze, 0.62f).Turned(0, 0, 90).At(X - 1.07f, 0, 0).Sides(10);
        m.Cylinder(Enamel, 0.45f, 10).Under(X, 0, 0).Sides(8);
    }
}
