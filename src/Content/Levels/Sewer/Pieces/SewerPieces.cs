using System.Runtime.CompilerServices;
using static PebbleDash.Content.Plumbing;

namespace PebbleDash.Content;

/// <summary>What is in the way on the sewer's pipes.</summary>
static class SewerPieces
{
    const float SpoutHeight = 6;
    const float SpoutReach = 3.2f;
    const float JetRadius = 0.5f;
    const float ArmRadius = 0.2f;
    const float ArmLength = 3.4f;
    const float BlobRadius = 0.5f;
    const float ChuteLength = 11;

    // The camera follows a runner through the jets, so they are thin and clear above their splash.
    const float StreamRadius = 0.17f;
    const float StreamOpacity = 0.55f;

    static readonly Material SeeThrough = new(Shader.Transparent, "Jet");

    extension(Stage stage)
    {
        /// <summary>A pipe under taps that pour slime for 3 s of every 6.</summary>
        public Stage Spouts(
            int count,
            float stagger = 0.2f,
            float spacing = 4,
            float radius = 0.8f,
            float gap = 1.2f,
            float rise = 0
        )
        {
            var (site, length) = OpenPipe(stage, count, spacing, radius, gap, rise);
            var jet = site.Model(radius, m => DrawJet(m, radius));
            for (var i = 0; i < count; i++)
            {
                var foot = Row.Spread(i, count, length);
                site.Draw(foot, m => DrawTap(m, radius), new(0, i % 2 * 180, 0));
                var pour = site.Deadly(new CylinderCollider(JetRadius, SpoutHeight * 2) { IsTrigger = true }, foot);
                pour.Attach(
                    new MeshRenderer(jet, SeeThrough)
                    {
                        CastsShadow = false,
                        DrawDistance = Site.PartDrawDistance,
                        Motion = new() { Flow = new(-2, 0) },
                    }
                );
                site.ComeAndGo(pour, fades: false, phase: -i * stagger);
            }
            return site.End(length);
        }

        /// <summary>A pipe with killing arms that whirl round it, each against the one before.</summary>
        public Stage Scrapers(
            int count,
            float speed = 70,
            int arms = 2,
            float spacing = 4,
            float radius = 0.75f,
            float gap = 1.2f,
            float rise = 0
        )
        {
            var (site, length) = OpenPipe(stage, count, spacing, radius, gap, rise);
            var look = site.Model((arms, radius), m => DrawScraper(m, site.Theme.Danger, arms, radius));
            for (var i = 0; i < count; i++)
            {
                var collar = site.Part(Row.Spread(i, count, length) with { Y = -radius }, look);
                for (var arm = 0; arm < arms; arm++)
                {
                    var turn = new Vector3(0, 0, 360f * arm / arms);
                    site.Deadly(
                        new CapsuleCollider(ArmRadius, ArmLength) { IsTrigger = true },
                        Quaternion.Euler(turn).Turn(Vector3.Up * ArmLength / 2),
                        collar,
                        turn
                    );
                }
                site.Whirl(collar, Vector3.Forward, speed * Row.Alternate(i), i * 0.17f);
            }
            return site.End(length);
        }

        /// <summary>A pipe across which blobs of slime are shot from one main into another, in turn from each side.</summary>
        public Stage Crossfire(
            int count,
            float speed = 4,
            int blobs = 1,
            float spacing = 3.6f,
            float radius = 0.8f,
            float gap = 1.2f,
            float rise = 0
        )
        {
            var (site, length) = OpenPipe(stage, count, spacing, radius, gap, rise);
            var look = site.Model(0, m => m.Ellipsoid(Ooze, BlobRadius * 1.3f, BlobRadius, BlobRadius));
            for (var i = 0; i < count; i++)
            {
                var (middle, half) = (
                    Row.Spread(i, count, length) with
                    {
                        Y = BlobRadius + 0.1f,
                    },
                    Vector3.Right * Row.Alternate(i) * ChuteLength / 2
                );
                site.Draw(middle, DrawMouths);
                for (var n = 0; n < blobs; n++)
                {
                    var blob = site.Part(middle - half, look);
                    site.Deadly(new SphereCollider(BlobRadius) { IsTrigger = true }, on: blob);
                    site.Stream(blob, half * 2, speed, (float)n / blobs - i * 0.23f);
                }
            }
            return site.End(length);
        }
    }

    static (Site Site, float Length) OpenPipe(
        Stage stage,
        int hazards,
        float spacing,
        float radius,
        float gap,
        float rise,
        [CallerMemberName] string piece = ""
    )
    {
        var (site, length) = (stage.Open(gap, rise, 0, piece), (hazards + 1) * spacing);
        site.Pipe(radius, length);
        return (site, length);
    }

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
        m.Cylinder(
                new Paint(Color.Hex(0x3d5a3a)).Patterned(Pattern.Speckles, Slime, 1),
                pipeRadius + 0.05f,
                JetRadius * 2
            )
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
        const float X = ChuteLength / 2;
        using var _ = m.Mirror();
        m.Conduit(Enamel, new(X - 0.9f, 0, 0), new(X + 0.7f, 0, 0), 0.7f);
        m.Disc(Ooze, 0.62f).Turned(0, 0, 90).At(X - 1.07f, 0, 0).Sides(10);
        m.Cylinder(Enamel, 0.45f, 10).Under(X, 0, 0).Sides(8);
    }
}
