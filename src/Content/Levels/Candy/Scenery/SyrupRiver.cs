/*
 * Computes the course of the river and builds its meshes. The constructor gathers control points
 * from the checkpoints, Middle draws a smooth curve through them, and At turns a place on it into
 * a spot that faces downstream. Lay walks along the curve and has AddReach add short strips of
 * syrup and bank, whose corners again come from At. CandyScenery uses the same At for its props,
 * so they stay on the banks if the curve changes.
 */
using static PebbleDash.Content.Flavors;

namespace PebbleDash.Content;

/// <summary>The river that winds along under the course: golden syrup, then chocolate, then blackberry.</summary>
sealed class SyrupRiver
{
    const float HalfWidth = 11;
    public const float BankHeight = 1.7f;

    /// <summary>From the middle of the river to where the flat top of a bank ends.</summary>
    const float BankEdge = 24;

    // Above the plain, which lies under the river too.
    const float Level = 0.2f;
    /// <summary>
    /// A reach is a twelfth of a stage and has one colour throughout, so more reaches make both the
    /// bends and the changes of flavour smoother.
    /// </summary>
    const int ReachesPerStage = 12;

    public static Color Golden { get; } = Color.Hex(0xe07f12);

    /// <summary>
    /// Blend reads exactly the first three entries, here and in Frostings.
    /// </summary>
    static readonly Color[] Syrups = [Golden, Color.Hex(0x7d4026), Color.Hex(0x7a3fc4)];
    static readonly Color[] Frostings = Color.Hues(0x8ff0c4, 0xffb3d9, 0xc9e9ff);

    readonly Scenery _scenery;
    readonly Vector3[] _points;

    public SyrupRiver(Scenery scenery)
    {
        _scenery = scenery;
        var last = scenery.Map.Routes.Count;
        var (spring, mouth) = (scenery.At(0).OnSea, scenery.At(last).OnSea);
        // Checkpoint i is at index i + 2, which Middle relies on. The two points at each end carry
        // the river past start and goal, and the outermost ones only shape the curve.
        _points =
        [
            spring.ToWorld(0, 0, -100),
            spring.ToWorld(0, 0, -50),
            .. Enumerable.Range(0, last + 1).Select(i => scenery.At(i).OnSea.Origin),
            mouth.ToWorld(0, 0, 50),
            mouth.ToWorld(0, 0, 100),
        ];
    }

    /// <summary>The middle of the river, facing downstream.</summary>
    /// <param name="place">Counts checkpoints, from one before the start to one beyond the goal.</param>
    public Spot At(float place) =>
        new(_scenery, Middle(place), Quaternion.LookAlong(Middle(place + 0.01f) - Middle(place - 0.01f)).Yaw);

    public void Lay()
    {
        // There are four more points than checkpoints, so this runs from -1 to the last
        // checkpoint, and that last stretch ends one place beyond the goal.
        for (var stage = -1; stage < _points.Length - 4; stage++)
        {
            // Two meshes for each stage: Flow must move the syrup but not the banks, and short
            // stretches can drop out of sight one by one.
            var (syrup, banks) = (new MeshBuilder(), new MeshBuilder());
            for (var i = 0; i < ReachesPerStage; i++)
                AddReach(syrup, banks, stage + (float)i / ReachesPerStage);
            _scenery.Backdrop(
                new MeshRenderer(syrup.Build())
                {
                    CastsShadow = false,
                    DrawDistance = CandyTheme.Sight,
                    Motion = new() { Flow = new(0, -0.11f) },
                }
            );
            _scenery.Backdrop(new MeshRenderer(banks.Build()) { CastsShadow = false, DrawDistance = CandyTheme.Sight });
        }
    }

    void AddReach(MeshBuilder syrup, MeshBuilder banks, float place)
    {
        // Blend is pure up to 3.5, half and half at checkpoint 4, and done at 4.5; the next change
        // does the same around 8.
        var (color, frosting) = (Blend(Syrups, place), Blend(Frostings, place));
        // The syrup reaches 1.5 under each bank. The scallop moves a bank and the syrup's edge by
        // up to 0.7 each, on the left in opposite directions, so less than 1.4 would open a gap.
        Strip(
            syrup,
            Glazed(color).Patterned(Pattern.Waves, Color.Lerp(color, Sponge, 0.5f), 9),
            1,
            (-HalfWidth - 1.5f, Level),
            (HalfWidth + 1.5f, Level)
        );
        foreach (var side in Maths.Signs)
        {
            // The strips form one cross-section from the river outwards. Each starts where the
            // last one ended, and the final one dips below the plain to hide its edge.
            Strip(banks, Sponge, side, (HalfWidth, 0), (HalfWidth, 0.6f));
            Strip(banks, Cocoa, side, (HalfWidth, 0.6f), (HalfWidth, 0.85f));
            Strip(banks, Cream, side, (HalfWidth, 0.85f), (HalfWidth - 0.3f, 1.3f));
            Strip(banks, Cream, side, (HalfWidth - 0.3f, 1.3f), (HalfWidth + 0.6f, BankHeight));
            Strip(banks, Sugared(frosting, 6), side, (HalfWidth + 0.6f, BankHeight), (BankEdge, BankHeight));
            Strip(banks, frosting.Darker(0.06f), side, (BankEdge, BankHeight), (BankEdge + 3, -0.1f));
        }

        void Strip(MeshBuilder m, Paint paint, int side, (float X, float Y) from, (float X, float Y) to) =>
            m.Sheet(
                    paint,
                    2,
                    1,
                    (u, v) =>
                    {
                        // Mirroring x would turn the strip inside out on the left bank. Running u
                        // backwards there keeps its face outwards.
                        var along = place + (side > 0 ? u : 1 - u) / ReachesPerStage;
                        // Depends only on the place, so neighbouring reaches meet. There are three
                        // waves to a stage.
                        var scallop = 0.7f * float.SinPi(along * 6 + side);
                        return At(along)
                            .ToWorld(side * (float.Lerp(from.X, to.X, v) + scallop), float.Lerp(from.Y, to.Y, v), 0);
                    }
                )
                .Seamless();
    }

    /// <summary>A flavour lasts for four stages, and runs into the next around a checkpoint.</summary>
    static Color Blend(Color[] flavors, float place) =>
        Color.Lerp(
            Color.Lerp(flavors[0], flavors[1], Maths.Clamp01(place - 3.5f)),
            flavors[2],
            Maths.Clamp01(place - 7.5f)
        );

    /// <summary>On a spline through the checkpoints.</summary>
    Vector3 Middle(float place)
    {
        // The clamp keeps i - 1 to i + 2 inside the array. Place 3.25 gives i = 5 and t = 0.25, a
        // quarter of the way from checkpoint 3 to 4. Slightly beyond the ends t leaves 0 to 1 and
        // the curve simply runs on, which At needs for its direction.
        var i = Math.Clamp((int)MathF.Floor(place) + 2, 1, _points.Length - 3);
        var (t, a, b, c, d) = (place + 2 - i, _points[i - 1], _points[i], _points[i + 1], _points[i + 2]);
        // A Catmull-Rom spline: it gives b at t = 0 and c at t = 1, and its slope at b is half of
        // c - a, so the pieces join without a kink.
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
