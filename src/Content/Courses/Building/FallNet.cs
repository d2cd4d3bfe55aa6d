namespace PebbleDash.Content;

/// <summary>
/// The unseen triggers that end a fall. They lie in the cells of a grid, a storey below the course, and where the course
/// passes over itself between its storeys.
/// </summary>
static class FallNet
{
    /// <summary>How deep a runner's feet may go into a sea before it kills.</summary>
    public const float Wading = 0.4f;

    const float Cell = 5;
    const float HalfDiagonal = Cell * 0.71f;

    // How far from the course a jump and the fall after it can end.
    const float Reach = 7;

    // The room that a runner needs around and below a footing.
    const float Elbow = 1.5f;
    const float Legroom = 0.9f;

    const float LongestFall = 13;

    const float Thickness = 0.4f;

    static readonly float[] DepthsByPreference =
    [
        .. Enumerable.Range(2, 25).Select(i => i / 2f).OrderBy(depth => MathF.Abs(depth - 7)),
    ];

    // Room for a leap in jump shoes if it can be had, and otherwise for a plain jump.
    static readonly float[] HeadroomsByPreference = [8.2f, 5.2f];

    public static SceneObject Build(IEnumerable<Clearing> clearings, float? seaLevel)
    {
        var tiles = new SortedSet<(float Y, int Z, int X)>();
        foreach (var (cell, nearby) in Cells(clearings))
        foreach (var height in Heights(Middle(cell.X, 0, cell.Z), nearby, seaLevel))
            tiles.Add((height, cell.Z, cell.X));

        var net = new SceneObject("FallNet");
        while (tiles.Count > 0)
        {
            var (y, z, first) = tiles.Min;
            var count = 0;
            while (tiles.Remove((y, z, first + count)))
                count++;
            net.Add(Contacts.Kill, Middle(first + (count - 1) / 2f, y - Thickness / 2, z))
                .With(new BoxCollider(new Vector3(count * Cell, Thickness, Cell)) { IsTrigger = true });
        }
        return net;
    }

    static Vector3 Middle(float x, float y, float z) => new(x * Cell, y, z * Cell);

    static Dictionary<(int X, int Z), List<Clearing>> Cells(IEnumerable<Clearing> clearings)
    {
        Dictionary<(int X, int Z), List<Clearing>> cells = [];
        foreach (var clearing in clearings.OrderBy(c => c.Center.Y))
        {
            var span = (int)((clearing.Radius + Reach + HalfDiagonal) / Cell) + 1;
            var (middleX, middleZ) = (
                (int)MathF.Round(clearing.Center.X / Cell),
                (int)MathF.Round(clearing.Center.Z / Cell)
            );
            for (var x = middleX - span; x <= middleX + span; x++)
            for (var z = middleZ - span; z <= middleZ + span; z++)
                if (clearing.DistanceTo(Middle(x, 0, z)) < Reach + HalfDiagonal)
                    (cells.TryGetValue((x, z), out var known) ? known : cells[(x, z)] = []).Add(clearing);
        }
        return cells;
    }

    /// <param name="nearby">From the lowest to the highest.</param>
    static IEnumerable<float> Heights(Vector3 middle, List<Clearing> nearby, float? seaLevel)
    {
        var top = float.NegativeInfinity;
        if (seaLevel is { } sea && nearby[0].Center.Y - sea <= LongestFall)
            yield return top = sea - Wading;
        foreach (var height in nearby.Select(clearing => MathF.Floor(clearing.Center.Y)).Distinct())
            if (height - top > LongestFall && Under(middle with { Y = height }, nearby) is { } found)
                yield return top = found;
    }

    static float? Under(Vector3 place, List<Clearing> nearby)
    {
        foreach (var headroom in HeadroomsByPreference)
        foreach (var depth in DepthsByPreference)
            if (!nearby.Exists(other => Needs(other, place - Vector3.Up * depth, headroom)))
                return place.Y - depth;
        return null;
    }

    static bool Needs(Clearing clearing, Vector3 tile, float headroom) =>
        tile.Y > clearing.Center.Y - Legroom
        && tile.Y < clearing.Center.Y + headroom
        && clearing.DistanceTo(tile) < HalfDiagonal + Elbow;
}
