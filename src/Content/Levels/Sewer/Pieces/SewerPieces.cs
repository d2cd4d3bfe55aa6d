/*
 * Adds three hazard stages for the sewer to Stage. Each gets a site with a pipe from OpenPipe,
 * spreads its hazards along it with Row.Spread, and closes the site with End, passing the length
 * that OpenPipe worked out. The moving models are made once for a stage and reused, while triggers
 * are added for each hazard, sized by the constants that the drawing methods use too.
 */
using System.Runtime.CompilerServices;
using static PebbleDash.Content.Plumbing;

namespace PebbleDash.Content;

/// <summary>What is in the way on the sewer's pipes.</summary>
static partial class SewerPieces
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

    static readonly Motion Pouring = new() { Flow = new(-2, 0) };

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
            // Beside the recipe goes what it takes from the parameters: the radius here, arms and
            // radius for scrapers, and a bare 0 for the blob, which takes none.
            var jet = site.Model(radius, m => DrawJet(m, radius));
            for (var i = 0; i < count; i++)
            {
                var foot = Row.Spread(i, count, length);
                site.Draw(foot, m => DrawTap(m, radius), new(0, i % 2 * 180, 0));
                // The trigger is centred on the foot, so it needs twice SpoutHeight to reach up to
                // the spout at 6.
                var reach = new CylinderCollider(JetRadius, SpoutHeight * 2) { IsTrigger = true };
                // Each jet is shifted by one stagger more than the jet before; a stagger of 0
                // makes them pour together. The tap is drawn apart from this, so it stays while
                // the jet is off.
                site.Blinker(reach, foot, jet, -i * stagger, motion: Pouring, materials: Material.Transparent);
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
                    // The trigger is centred on its position, so it goes half an arm out, at the
                    // angle that DrawScraper uses: with two arms, the second is at y -1.7. It
                    // hangs on the collar and so whirls with it.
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

        /// <summary>
        /// A pipe across which blobs of slime are shot from one main into another, in turn from each side.
        /// </summary>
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
                // The height of 0.6 leaves 0.1 between blob and pipe. The sign of half alternates,
                // so that neighbouring rows shoot from opposite sides, 11 across.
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
                    // Without the cast, n / blobs would be a whole-number division and give 0 for
                    // each blob. Two blobs are offset by 0 and 0.5.
                    site.Stream(blob, half * 2, speed, (float)n / blobs - i * 0.23f);
                }
            }
            return site.End(length);
        }
    }

    /// <summary>
    /// The pipe is one spacing longer than the hazards take up: 3 hazards at a spacing of 4 get 16.
    /// The piece is named after the calling method, so renaming Spouts changes the name that Open
    /// receives.
    /// </summary>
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
}
