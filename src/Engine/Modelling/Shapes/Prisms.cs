/*
 * Fills flat outlines and gives them depth. Make walks round the outline to build bevels and sides
 * as one grid, then closes front and back with Fill, which cuts the inset outline into triangles.
 * Outlines are first made anticlockwise, since both the outward normals and the search for ears
 * rely on it.
 */
namespace PebbleDash.Engine;

/// <summary>Outlines in x and y, filled and given depth.</summary>
static class Prisms
{
    const float LongestMitre = 2.5f;

    public static Surface Face(Vector2[] outline)
    {
        var surface = new Surface();
        Fill(surface, Anticlockwise(outline), 0, Vector3.UnitZ);
        return surface;
    }

    public static Surface Make(Vector2[] outline, float depth, float bevel)
    {
        outline = Anticlockwise(outline);
        // More than half the depth would make the front and back bevels cross.
        bevel = MathF.Min(bevel, depth / 2);
        var (surface, count, half) = (new Surface(), outline.Length, depth / 2);
        var inset = new Vector2[count];
        // The first corner comes round again at the end to close the loop.
        for (var step = 0; step <= count; step++)
        {
            var point = outline[step % count];
            var before = Contour.RightOf(outline[(step + count - 1) % count], point);
            var after = Contour.RightOf(point, outline[(step + 1) % count]);
            var mean = (before + after).Normalized();
            // Dividing by the cosine moves each side in by the full bevel: a square corner moves
            // 1.41 times as far. Very sharp corners stop at 2.5 times.
            var inner = inset[step % count] =
                point - mean * bevel / MathF.Max(Vector2.Dot(mean, after), 1 / LongestMitre);
            // A crease needs a column for each side. At step 0 the one before is left out, as the
            // last step adds it.
            Vector2[] normals =
                !Contour.IsCrease(before, after) ? [mean]
                : step == 0 ? [after]
                : [before, after];
            foreach (var normal in normals)
            {
                surface.Add(new(inner, -half), -Vector3.UnitZ);
                surface.Add(new(point, bevel - half), new(normal, 0));
                surface.Add(new(point, half - bevel), new(normal, 0));
                surface.Add(new(inner, half), Vector3.UnitZ);
            }
        }
        surface.Grid(0, 4);
        Fill(surface, inset, half, Vector3.UnitZ);
        Fill(surface, inset, -half, -Vector3.UnitZ);
        return surface;
    }

    // Clips one ear after another. An outline that crosses itself runs out of ears and loses its first corner instead.
    static void Fill(Surface surface, Vector2[] outline, float z, Vector3 normal)
    {
        var first = surface.Points.Count;
        foreach (var point in outline)
            surface.Add(new(point, z), normal);
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // Finding no ear gives 0, and since one corner goes each time, the loop ends
            // regardless.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            surface.Triangle(first + Corner(ear - 1), first + Corner(ear), first + Corner(ear + 1));
            left.RemoveAt(ear);
        }

        int Corner(int place) => left[(place + left.Count) % left.Count];

        // An ear turns left and holds no other remaining corner, not even on its border. Points in
        // the same place as its own corners are ignored, so an outline may touch itself at a
        // repeated point.
        bool IsEar(int place)
        {
            var (a, b, c) = (outline[Corner(place - 1)], outline[Corner(place)], outline[Corner(place + 1)]);
            return Turn(a, b, c) > 0
                && !left.Select(i => outline[i])
                    .Any(p =>
                        p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
                    );
        }
    }

    static Vector2[] Anticlockwise(Vector2[] outline)
    {
        // The sum is twice the signed area, negative when clockwise.
        var area = outline.Select((p, i) => Turn(default, p, outline[(i + 1) % outline.Length])).Sum();
        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>
    /// Twice the triangle's signed area, positive for a left turn: (0, 0), (1, 0), (0, 1) gives 1.
    /// </summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
