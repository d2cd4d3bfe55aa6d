namespace PebbleDash.Engine;

/// <summary>Surfaces that are given as a function.</summary>
static class Sheets
{
    // Normals are taken a little inside the ends, where a sheet may shrink to a point.
    const float EndMargin = 0.004f;

    public static Surface Make(int columns, int rows, Func<float, float, Vector3> point, Fineness fineness)
    {
        (columns, rows) = (Count(columns), Count(rows));
        var surface = new Surface();
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var (u, v) = ((float)column / columns, (float)row / rows);
            var (du, dv, inside) = (0.25f / columns, 0.25f / rows, Math.Clamp(v, EndMargin, 1 - EndMargin));
            var across = point(u + du, inside) - point(u - du, inside);
            var along = point(u, MathF.Min(v + dv, 1)) - point(u, MathF.Max(v - dv, 0));
            surface.Add(point(u, v), Vector3.Cross(across.Normalized(), along.Normalized()).Normalized());
        }
        surface.Grid(0, columns + 1);
        return surface;

        int Count(int wanted) => (int)MathF.Ceiling(wanted * fineness.Amount);
    }
}
