/*
 * Builds the sea as one object with water meshes and a trigger that kills. Build lays square tiles
 * around the shoals: those near a shoal get a fine grid, and the open ones share one mesh of plain
 * squares. Tiles makes the grid, and Water colours each corner by its distance to the nearby
 * shoals. The colour sits in the corners alone, which is why shallows need many of them.
 */
namespace PebbleDash.Content;

/// <summary>
/// The sea: deep blue in the open, and paler and greener around all that stands in it. It kills everywhere.
/// </summary>
sealed class ShallowSea(IReadOnlyList<Clearing> shoals)
{
    const float Margin = 280;
    const float TileSize = 96;
    const int CellsInTile = 20;
    /// <summary>
    /// The farthest that a shoal can colour the water. Build picks its fine tiles by this and Water
    /// caps its reach with it, so the two agree.
    /// </summary>
    const float ShoalReach = 13;
    const float PatternSize = 10;
    const byte Glow = 70;

    static readonly Color[] ByShallowness = Color.Hues(0x109bdc, 0x14b9de, 0x2fd8d8, 0x8df2d8);
    static readonly Motion Drift = new() { Flow = new(0.025f, 0.015f) };

    public SceneObject Build()
    {
        var extent = shoals.Aggregate(Bounds.Empty, (all, shoal) => all.Including(shoal.Center)).Grown(Margin);
        var sea = new SceneObject("Sea") { LocalPosition = Vector3.Up * Seaside.Level };
        List<Vector3> open = [];
        for (var x = extent.Min.X; x < extent.Max.X; x += TileSize)
        for (var z = extent.Min.Z; z < extent.Max.Z; z += TileSize)
        {
            var corner = new Vector3(x, 0, z);
            var middle = corner + new Vector3(TileSize, 0, TileSize) / 2;
            // 0.71 of the side is just over half the diagonal, so this finds any shoal that can
            // reach into the tile: 68.2 + 13 = 81.2 from its middle. What is left out could not
            // change a corner, so fine and plain tiles meet in the same deep blue.
            Clearing[] near = [.. shoals.Where(shoal => shoal.DistanceTo(middle) < TileSize * 0.71f + ShoalReach)];
            if (near.Length == 0)
                open.Add(corner);
            else
                AddWater(sea, Tiles([corner], CellsInTile, near));
        }
        AddWater(sea, Tiles(open, 1, []));
        // The box is 2 high and its middle lies 1 below the wading depth, so its top is exactly at
        // that depth.
        sea.Add(Contacts.Kill, extent.Center with { Y = -FallNet.Wading - 1 })
            .With(new BoxCollider(extent.Size with { Y = 2 }) { IsTrigger = true });
        return sea;
    }

    /// <remarks>
    /// Unlike a deep sea, the water does not lay its depth first: little stands under the shallows, and its many corners
    /// would be transformed twice.
    /// </remarks>
    static void AddWater(SceneObject sea, Mesh mesh) =>
        sea.Add("Water").With(new MeshRenderer(mesh) { CastsShadow = false, Motion = Drift });

    static Mesh Tiles(List<Vector3> corners, int cells, Clearing[] near)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var corner in corners)
            for (var row = 0; row <= cells; row++)
            for (var column = 0; column <= cells; column++)
            {
                // `beyond` is the corner one row further on, which is added later in the loop. The
                // last row and column add corners but no cells, so no index runs past the tile:
                // one cell gives 0, 2, 3 and 0, 3, 1.
                var (here, beyond) = (vertices.Count, vertices.Count + cells + 1);
                vertices.Add(Water(corner + new Vector3(column, 0, row) * (TileSize / cells), near));
                if (row < cells && column < cells)
                    indices.AddRange(here, beyond, beyond + 1, here, beyond + 1, here + 1);
            }
        return new Mesh([.. vertices], [.. indices]);
    }

    static Vertex Water(Vector3 at, Clearing[] near)
    {
        var deepness = 1f;
        foreach (var shoal in near)
        {
            // Small shoals colour less water, and more faintly. Radius 0.5 reaches 6 and starts at
            // a deepness of 0.35; from radius 4 on it is 13 and 0.
            var reach = MathF.Min(ShoalReach, 5 + shoal.Radius * 2);
            var leastDeepness = MathF.Max(0, 0.4f - shoal.Radius * 0.1f);
            deepness = MathF.Min(deepness, Maths.Clamp01(shoal.DistanceTo(at) / reach + leastDeepness));
        }
        // Turns shallowness into a place between the four colours: a deepness of 0.2 gives 2.4, so
        // 0.4 of the way from the third to the last. The cap on the band keeps a deepness of 0
        // from reading past the end.
        var place = (1 - deepness) * (ByShallowness.Length - 1);
        var band = Math.Min((int)place, ByShallowness.Length - 2);
        var color = Color.Lerp(ByShallowness[band], ByShallowness[band + 1], place - band);
        var glint = Color.Lerp(color, Color.Hex(0xd8ffff), float.Lerp(0.55f, 0.24f, deepness));
        // The pattern takes its place from the position and not from the tile, so it runs on
        // across the seams.
        return new(at, Vector3.Up, new Vector2(at.X, at.Z) / PatternSize, color, glint, Pattern.Caustics, Glow, 0, 0);
    }
}
