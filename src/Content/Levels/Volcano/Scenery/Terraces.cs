/*
 * Lays the lava under the course and answers how high it is. The constructor turns checkpoints
 * into lakes in order of z, adding surface, kill zone and cliff, and records each one's start and
 * height in _lakes. LakeAt searches that list, and GroundOf and Below build on it to place
 * scenery. The lakes must be given in the order of the course, and there must be at least one, or
 * the lookups have nothing to index.
 */
namespace PebbleDash.Content;

/// <summary>
/// The ground of the volcano: a sea, and then lakes of lava, each a step higher than the last. They are bands across
/// the level's z, with a cliff and its lava falls between one and the next.
/// </summary>
sealed class Terraces
{
    const float Reach = 420;
    const float Tile = 60;
    const float BelowCheckpoints = 4.5f;
    const float BelowCourse = 1.6f;
    const float CliffWidth = 24;
    const float CliffRoom = 8;
    const float ColumnWidth = 3;
    const float FallWidth = 6;

    static readonly Prop Cliff = new(DrawCliff) { DrawDistance = 330 };

    static readonly Prop LavaFall = new(DrawFall)
    {
        DrawDistance = 330,
        Motion = new() { Flow = new(0, 0.3f) },
    };

    static readonly Prop Steam = Splash(Finishes.Glowing(0xffffff, 0.55f));
    static readonly Prop Spatter = Splash(Finishes.Glowing(0xffb830));

    readonly Scenery _scenery;
    /// <summary>
    /// In ascending order of From, which LakeAt relies on. A lake runs until the next one's From.
    /// </summary>
    readonly List<(float From, float Height)> _lakes = [];

    /// <param name="lakes">Each with the checkpoint at which it begins.</param>
    public Terraces(Scenery scenery, params (int Checkpoint, Paint Surface)[] lakes)
    {
        _scenery = scenery;
        var map = scenery.Map;
        for (var i = 0; i < lakes.Length; i++)
        {
            // A lake ends where the next begins; the last one runs to the final checkpoint, whose
            // index equals the number of routes. Two lakes may not begin at the same checkpoint,
            // since Min throws on an empty range.
            var (first, last) = (
                lakes[i].Checkpoint,
                i + 1 < lakes.Length ? lakes[i + 1].Checkpoint : map.Routes.Count
            );
            // The lower of two limits wins. With the lowest checkpoint at 10 and the lowest
            // clearing at 6, the limits are 5.5 and 4.4, so the lava lies at 4.4.
            var height = MathF.Min(
                map.Checkpoints[first..last].Min(checkpoint => checkpoint.Position.Y) - BelowCheckpoints,
                map.Routes[first..last].SelectMany(route => route.Clearings).Min(room => room.Center.Y) - BelowCourse
            );
            var edge = map.Checkpoints[first].Position with { Y = height };
            // The first lake starts 420 before the course. The length is measured from this moved
            // edge, so it has to come afterwards.
            edge.Z -= i == 0 ? Reach : 0;
            var length = map.Checkpoints[last].Position.Z - edge.Z + (last == map.Routes.Count ? Reach : 0);
            AddLake(edge, length, lakes[i].Surface);
            // Must run before the new lake is added, while the last entry is still the lower one;
            // the difference is the drop. The first cliff falls into the sea, hence steam.
            if (i > 0)
                AddCliff(edge, edge.Y - _lakes[^1].Height, i == 1 ? Steam : Spatter);
            _lakes.Add((edge.Z, height));
        }
    }

    /// <summary>
    /// The ground for the props of some stages, which keep to those stages' lakes and off the cliffs.
    /// </summary>
    public Func<Vector3, float> GroundOf((int First, int Last) stages)
    {
        var (first, last) = (
            LakeAt(_scenery.Along(stages.First).Origin.Z),
            LakeAt(_scenery.Along(stages.Last).Origin.Z)
        );
        // Probes 8 to either side and gives NaN unless both land in the same lake, within the
        // stages' range. With a cliff at z 100, a place at 95 probes 87 and 103 and is refused,
        // while one at 110 is accepted.
        return place =>
            LakeAt(place.Z - CliffRoom) is var lake
            && lake == LakeAt(place.Z + CliffRoom)
            && lake >= first
            && lake <= last
                ? _lakes[lake].Height
                : float.NaN;
    }

    /// <summary>The same frame, straight below on the lava.</summary>
    public Spot Below(Spot spot) =>
        spot with
        {
            Origin = spot.Origin with { Y = _lakes[LakeAt(spot.Origin.Z)].Height },
        };

    static void DrawCliff(MeshBuilder m)
    {
        // Eight columns, centred from -10.5 to 10.5. The lower row is shifted by half a column to
        // cover the joints, and its last column at x 12 bridges the seam to the next piece.
        for (var i = 0; i < CliffWidth / ColumnWidth; i++)
        {
            var (x, luck) = ((i + 0.5f) * ColumnWidth - CliffWidth / 2, Basalt.Jitter(i));
            var rock = Basalt.Rock.Lighter(0.14f * Basalt.Jitter(i + 30));
            m.BasaltColumn(rock, Basalt.Rock.Darker(0.15f), new(x, 0.2f + luck, 0.6f), 1.9f);
            m.BasaltColumn(rock, Basalt.Heat.Darker(0.3f), new(x + 1.5f, -2.5f - 5 * luck, -1.4f), 1.5f);
        }
    }

    static void DrawFall(MeshBuilder m)
    {
        // Listed upwards and over the lip, from the front of the cliff to the lake behind it. The
        // extra point at -20 gives the straight drop, which is also the deepest this fall reaches
        // before its small offset.
        var bend = Outlines.Curve(5, new(0, -4, -3.6f), new(0, 1.6f, -3.6f), new(0, 2.6f, -0.5f), new(0, -0.3f, 3.5f));
        var lava = Basalt.Lava(0xe83418, 0xff9020, 13, glow: 1);
        for (var i = -1; i <= 1; i++)
            m.Tube(lava, [new(0, -20, -3.6f), .. bend], FallWidth / 4)
                .Sides(6)
                .At(i * FallWidth / 3, -0.7f - 0.3f * Math.Abs(i), 0.5f * Math.Abs(i));
    }

    /// <summary>Where a fall lands: steam on the sea, and a splash on lava.</summary>
    static Prop Splash(Paint paint) =>
        new(m =>
        {
            // Five balls in a bow round the foot of the fall: the middle one at z -5.2, the outer
            // ones at -3.8.
            for (var i = -2; i <= 2; i++)
                m.Sphere(paint, 1.1f + 0.6f * Basalt.Jitter(i + 5)).At(i * 1.6f, 0, 0.35f * i * i - 5.2f).Detail(0.5f);
        })
        {
            Motion = new()
            {
                Bob = 0.3f,
                Sway = 3,
                Period = 1.3f,
            },
        };

    /// <summary>
    /// Searches from the far end for the last lake that starts at or before z. A point before the
    /// first lake counts as lake 0.
    /// </summary>
    int LakeAt(float z)
    {
        var lake = _lakes.Count - 1;
        while (lake > 0 && _lakes[lake].From > z)
            lake--;
        return lake;
    }

    void AddLake(Vector3 edge, float length, Paint surface)
    {
        // Rounds the rows up and then shortens them to fit: a length of 130 gives 3 rows of 43.3,
        // so the surface ends exactly at the cliff.
        var rows = (int)MathF.Ceiling(length / Tile);
        var mesh = MeshBuilder.Make(m =>
        {
            for (var x = -Reach; x <= Reach; x += Tile)
            for (var row = 0; row < rows; row++)
                m.Quad(surface, Tile, length / rows).At(x, 0, (row + 0.5f) * length / rows).Seamless();
        });
        // The lake is a child so that it claims no room: scenery is meant to stand in it.
        var lake = _scenery.Add(new SceneObject("Lake") { LocalPosition = edge });
        lake.Add("Surface")
            .With(
                new MeshRenderer(mesh)
                {
                    CastsShadow = false,
                    IsSelfLit = surface.Pattern == Pattern.Crust,
                    Motion = new() { Flow = new(0.004f, 0.018f) },
                    HidesBelow = true,
                }
            );
        // The box is 1 high, so the extra 0.5 puts its top exactly FallNet.Wading below the
        // surface.
        lake.Add(Contacts.Kill, new(0, -FallNet.Wading - 0.5f, length / 2))
            .With(new BoxCollider(new(Reach * 2, 1, length)) { IsTrigger = true });
    }

    void AddCliff(Vector3 edge, float height, Prop splash)
    {
        var cliff = _scenery.Add(new SceneObject("Cliff") { LocalPosition = edge });
        for (var i = -14; i <= 14; i++)
        {
            cliff.Add(Cliff.Build(Vector3.Right * (i * CliffWidth)));
            // The falls at i 0 and -1 are always there, at x 12 and -12, one on either side of the
            // middle. Elsewhere the jitter leaves some out. They hang over the joints between
            // cliff pieces, and the splash lies one drop below.
            if (i is not (0 or -1) && Basalt.Jitter(i) < 0.45f)
                continue;
            var lip = Vector3.Right * ((i + 0.5f) * CliffWidth);
            cliff.Add(LavaFall.Build(lip));
            cliff.Add(splash.Build(lip + Vector3.Down * height));
        }
    }
}
