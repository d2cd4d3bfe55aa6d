/*
 * Makes round shapes by turning a profile about the y axis. Each method lists points of radius and
 * height with their normals, from the bottom up, and Spin sweeps them into a grid. A profile point
 * listed twice with different normals makes a hard edge; the strip between the two has no area.
 */
namespace PebbleDash.Engine;

/// <summary>The shapes that are round about y.</summary>
static class Lathes
{
    const float WidestPlainRim = 0.2f;

    public static Surface Globe(float radius, float lowestLatitude, Fineness fineness)
    {
        // A full globe, from -90, with 16 sides gets 16 * 180 / 340 = 8.5, so 9 rings.
        var rings = Math.Max(2, (int)MathF.Ceiling(fineness.Sides(radius) * (90 - lowestLatitude) / 340));
        return Spin([.. Contour.Arc(default, radius, lowestLatitude, 90, rings)], fineness);
    }

    public static Surface Capsule(float bottom, float top, float length, Fineness fineness)
    {
        var rings = Math.Max(1, (fineness.Sides(MathF.Max(bottom, top)) + 1) / 4);
        // The latitude where one straight line touches both balls, so the side joins them
        // smoothly: radii 0.5 and 0.3 at length 1 give 11.5 degrees. The clamp covers a ball that
        // lies within the other, where the sine would pass 1.
        var taper = length > 0 ? MathF.Asin(Math.Clamp((bottom - top) / length, -1, 1)) * Maths.RadiansToDegrees : 0;
        return Spin(
            [
                .. Contour.Arc(new(0, -length / 2), bottom, -90, taper, rings),
                .. Contour.Arc(new(0, length / 2), top, taper, 90, rings),
            ],
            fineness
        );
    }

    public static Surface Cylinder(float radius, float height, float rim, Fineness fineness)
    {
        rim = MathF.Min(rim, MathF.Min(radius, height / 2));
        var segments = rim * fineness.Scale * fineness.Amount > WidestPlainRim ? 2 : 1;
        // A rim too small to notice at low fineness becomes a hard edge.
        if (rim == 0 || (fineness.IsLow && rim * fineness.Scale <= WidestPlainRim))
            return Frustum(radius, radius, height, fineness);
        return Spin(
            [
                (new(0, -height / 2), -Vector2.UnitY),
                .. Contour.Arc(new(radius - rim, rim - height / 2), rim, -90, 0, segments),
                .. Contour.Arc(new(radius - rim, height / 2 - rim), rim, 0, 90, segments),
                (new(0, height / 2), Vector2.UnitY),
            ],
            fineness
        );
    }

    public static Surface Frustum(float bottom, float top, float height, Fineness fineness)
    {
        Vector2 low = new(bottom, -height / 2),
            high = new(top, height / 2),
            side = Contour.RightOf(low, high),
            up = Vector2.UnitY;
        // Multiplying by up drops the radius, which puts the middle of each cap on the axis.
        return Spin([(low * up, -up), (low, -up), (low, side), (high, side), (high, up), (high * up, up)], fineness);
    }

    public static Surface Torus(float radius, float thickness, Fineness fineness)
    {
        // Starts and ends on the inside of the ring, so the pattern's seam lies there.
        var section = Contour.Arc(new(radius, 0), thickness, -180, 180, fineness.NaturalSides(thickness / 4));
        return Spin([.. section], fineness, Unrolling.All);
    }

    public static Surface Spin(
        List<(Vector2 Point, Vector2 Normal)> profile,
        Fineness fineness,
        Unrolling unrolling = Unrolling.Sides
    )
    {
        var widest = profile.Max(p => p.Point.X);
        // A quarter sweep of 12 sides keeps 3 of them.
        var sides = (int)MathF.Ceiling(fineness.Sides(widest) * fineness.Sweep / 360);
        var surface = new Surface(unrolling);
        var (along, previous) = (0f, profile[0].Point);
        foreach (var (point, normal) in profile)
        {
            along += Vector2.Distance(previous, point);
            previous = point;
            // One column more than there are sides: a full turn ends where it began, but with the
            // pattern coordinate of the other end.
            for (var side = 0; side <= sides; side++)
            {
                // Runs evenly to both sides of 0, which is +z; 90 degrees go from -0.25 to 0.25.
                var halfTurns = ((float)side / sides - 0.5f) * fineness.Sweep / 180;
                var (sin, cos) = float.SinCosPi(halfTurns);
                surface.Add(
                    new(point.X * sin, point.Y, point.X * cos),
                    new(normal.X * sin, normal.Y, normal.X * cos),
                    new(halfTurns * MathF.PI * widest, along)
                );
            }
        }
        surface.Grid(0, sides + 1);
        return surface;
    }
}
