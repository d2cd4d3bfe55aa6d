/*
 * Builds the deadly ground under the course and answers how high it lies at a given place. The
 * constructor does all the building: it splits the map's checkpoints into consecutive ranges,
 * works out one height for each, and adds the lake with its kill trigger and, from the second lake
 * on, the cliff at its near edge. It records where each lake starts in _lakes, which HeightAt
 * searches and Stand uses to set a prop on the surface. The lakes must be given by rising
 * checkpoint, and the checkpoints they start at must rise in z.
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
    const float Wading = 0.4f;
    const float CliffWidth = 24;
    const float ColumnWidth = 3;
    const float FallWidth = 6;

    static readonly Prop Cliff = new(DrawCliff) { DrawDistance = 330 };

    static readonly Prop LavaFall = new(DrawFall)
    {
        DrawDistance = 330,
        Motion = new() { Flow = new(0, 0.3f) },
    };

    readonly Scenery _scenery;
    readonly List<(float From, float Height)> _lakes = [];

    /// <param name="lakes">Each with the checkpoint at which it begins.</param>
    public Terraces(Scenery scenery, params (int Checkpoint, Paint Surface)[] lakes)
    {
        _scenery = scenery;
        var map = scenery.Map;
        for (var i = 0; i < lakes.Length; i++)
        {
            // The range leaves out its last checkpoint, which is the higher start of the next
            // lake. The final lake runs to the checkpoint at index Routes.Count, so the map needs
            // one checkpoint more than it has routes.
            var (first, last) = (
                lakes[i].Checkpoint,
                i + 1 < lakes.Length ? lakes[i + 1].Checkpoint : map.Routes.Count
            );
            // The lower of two limits wins, so the lava clears both the checkpoints and the course
            // between them. With the lowest checkpoint at 10 and the lowest room centre at 6, the
            // limits are 5.5 and 4.4, and the lake lies at 4.4. Min throws on an empty range, so
            // each lake needs a checkpoint and a room.
            var height = MathF.Min(
                map.Checkpoints[first..last].Min(checkpoint => checkpoint.Position.Y) - BelowCheckpoints,
                map.Routes[first..last].SelectMany(route => route.Clearings).Min(room => room.Center.Y) - BelowCourse
            );
            var edge = map.Checkpoints[first].Position with { Y = height };
            // Only the outer ends of the first and last lakes are stretched, by 420; between them
            // each lake stops exactly at the next one's edge.
            edge.Z -= i == 0 ? Reach : 0;
            var length = map.Checkpoints[last].Position.Z - edge.Z + (last == map.Routes.Count ? Reach : 0);
            AddLake(edge, length, lakes[i].Surface);
            if (i > 0)
                AddCliff(edge);
            _lakes.Add((edge.Z, height));
        }
    }

    /// <summary>
    /// Finds the last lake that starts at or before the place. Before the first lake the search
    /// gives -1, which Max turns into the first.
    /// </summary>
    public float HeightAt(Vector3 place) =>
        _lakes[Math.Max(0, _lakes.FindLastIndex(lake => lake.From <= place.Z))].Height;

    /// <summary>Stands a prop in the lava beside the middle of a stage, facing it.</summary>
    public void Stand(Prop prop, int stage, float x, float scale = 1, float turn = 50)
    {
        var beside = _scenery.Along(stage, 0.7f);
        var place = beside.ToWorld(x, 0, 0);
        _scenery.Add(prop.Build(place with { Y = HeightAt(place) }, beside.Yaw + 180 + MathF.Sign(x) * turn, scale));
    }

    static void DrawCliff(MeshBuilder m)
    {
        for (var i = 0; i < CliffWidth / ColumnWidth; i++)
        {
            // Jitter repeats for a number, so the cliff keeps its shape; the shade below uses
            // other numbers, so that it does not follow the height.
            var (x, luck) = ((i + 0.5f) * ColumnWidth - CliffWidth / 2, Basalt.Jitter(i));
            var rock = Basalt.Rock.Lighter(0.14f * Basalt.Jitter(i + 30));
            m.BasaltColumn(rock, Basalt.Rock.Darker(0.15f), new(x, 0.2f + luck, 0.6f), 1.9f);
            m.BasaltColumn(rock, Basalt.Heat.Darker(0.3f), new(x + 1.5f, -2.5f - 5 * luck, -1.4f), 1.5f);
        }
    }

    static void DrawFall(MeshBuilder m)
    {
        var bend = Outlines.Curve(5, new(0, 0.1f, 3.5f), new(0, 3.2f, -0.5f), new(0, 1, -3.6f), new(0, -5, -3.6f));
        var lava = Basalt.Lava(0xf0401a, 0xff9020, 9);
        // The curve is reversed so that the tube climbs from its foot at -20 to the lip without
        // doubling back. The scale widens its 1.4 across to FallWidth.
        m.Tube(lava, [new(0, -20, -3.6f), .. bend.Reverse()], 0.7f).Sides(6).Scaled(FallWidth / 1.4f, 1, 1);
    }

    void AddLake(Vector3 edge, float length, Paint surface)
    {
        // Rounded up, then stretched to fit: a length of 130 gives 3 rows of 43.3, which end flush
        // with the next lake.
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
                    Motion = new() { Flow = new(0.004f, 0.018f) },
                }
            );
        // The trigger's top lies 0.4 under the surface, so a body must sink that far before it
        // dies.
        lake.Add(Contacts.Kill, new(0, -Wading - 0.5f, length / 2))
            .With(new BoxCollider(new(Reach * 2, 1, length)) { IsTrigger = true });
    }

    void AddCliff(Vector3 edge)
    {
        var cliff = _scenery.Add(new SceneObject("Cliff") { LocalPosition = edge });
        for (var i = -14; i <= 14; i++)
        {
            cliff.Add(Cliff.Build(Vector3.Right * (i * CliffWidth)));
            // Falls at x = 12 and -12 are certain, one on either side of the edge's middle; the
            // others depend on i alone and so repeat on each cliff.
            if (i is 0 or -1 || Basalt.Jitter(i) > 0.45f)
                cliff.Add(LavaFall.Build(Vector3.Right * ((i + 0.5f) * CliffWidth)));
        }
    }
}
