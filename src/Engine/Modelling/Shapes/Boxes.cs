/*
 * Builds a box in one of three ways, by how large its edge radius will appear. Make picks between
 * sharp edges, a single flat bevel shaded by the face normals, and truly rounded edges of one or
 * two segments. Bevelled shares its points across the whole box, while Rounded makes six separate
 * grids that meet along the middle of the edges.
 */
namespace PebbleDash.Engine;

/// <summary>Boxes whose edges look round through their normals more than through their triangles.</summary>
static class Boxes
{
    const float WidestBevel = 0.2f;
    const float WidestTwoSegments = 1;

    public static Surface Make(Vector3 size, float radius, Fineness fineness)
    {
        var half = size / 2;
        // A radius beyond half the shortest side would make opposite edges overlap.
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var seen = radius * fineness.Scale * fineness.Detail * fineness.Detail;
        // With radius 0.1, scale 3 and detail 1, 0.3 is seen: grade 2, rounded with one segment.
        // Low fineness takes that to grade 1, a bevel.
        var grade =
            (
                seen > WidestTwoSegments ? 3
                : seen > WidestBevel ? 2
                : 1
            ) - (fineness.IsLow ? 1 : 0);
        return radius == 0 || grade == 0 ? Bevelled(half, 0)
            : grade == 1 ? Bevelled(half, radius)
            : Rounded(half, radius, grade - 1);
    }

    // Each corner is three points, one on each of its faces. Without a radius the bevels have no area and drop out.
    static Surface Bevelled(Vector3 half, float radius)
    {
        var surface = new Surface();
        for (var corner = 0; corner < 8; corner++)
        {
            // The corner's bits 0, 1 and 2 choose the side in x, y and z.
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            // With half (1, 1, 1) and radius 0.2, the last corner's point for x is (1, 0.8, 0.8).
            for (var axis = 0; axis < 3; axis++)
                surface.Add(signs * (half - new Vector3(radius) + Unit(axis) * radius), signs * Unit(axis));
            surface.Triangle(corner * 3, corner * 3 + 1, corner * 3 + 2);
        }
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            // Flipping one bit of a corner moves its points by 3, 6 or 12 places, three for each
            // corner passed.
            var (stepU, stepV, step) = (3 << u, 3 << v, 3 << axis);
            foreach (var face in (ReadOnlySpan<int>)[axis, axis + step])
                surface.Quad(face, face + stepU, face + stepU + stepV, face + stepV);
            foreach (var edge in (ReadOnlySpan<int>)[0, stepU, stepV, stepU + stepV])
                surface.Quad(edge + u, edge + step + u, edge + step + v, edge + v);
        }
        return surface;
    }

    static Surface Rounded(Vector3 half, float radius, int segments)
    {
        var surface = new Surface();
        // Each of the two edges takes segments + 1 lines, and the gap between them is the flat
        // face.
        var columns = 2 * segments + 2;
        for (var face = 0; face < 6; face++)
        {
            var (outward, u, v) = (Unit(face % 3) * (face < 3 ? 1 : -1), Unit((face + 1) % 3), Unit((face + 2) % 3));
            var first = surface.Points.Count;
            for (var i = 0; i < columns * columns; i++)
            {
                var (across, up) = (Line(i % columns), Line(i / columns));
                // A lean of 1 tilts the normal by 45 degrees, halfway round the edge. The
                // neighbouring face arrives at the same normal there, so no seam shows. One
                // segment gives leans of -1, 0, 0 and 1.
                var normal = Vector3.Normalize(outward + u * across.Lean + v * up.Lean);
                var core = (outward + u * across.Side + v * up.Side) * (half - new Vector3(radius));
                surface.Add(core + normal * radius, normal);
            }
            surface.Grid(first, columns);
        }
        return surface;

        (int Side, float Lean) Line(int index) =>
            index <= segments
                ? (-1, float.TanPi((index - segments) / (4f * segments)))
                : (1, float.TanPi((index - segments - 1) / (4f * segments)));
    }

    static Vector3 Unit(int axis) => Vector3.Zero.WithElement(axis, 1);
}
