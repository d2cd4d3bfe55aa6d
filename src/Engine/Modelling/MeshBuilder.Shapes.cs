namespace PebbleDash.Engine;

// Shapes are centred on their origin with their axis along y, unless they say otherwise.
public partial class MeshBuilder
{
    /// <summary>12 triangles.</summary>
    public Piece Box(Paint paint, float width, float height, float depth) => RoundedBox(paint, width, height, depth, 0);

    /// <inheritdoc cref="Box(Paint, float, float, float)"/>
    public Piece Box(Paint paint, Vector3 size) => RoundedBox(paint, size, 0);

    /// <summary>44 triangles up to a radius of 0.2 m, 108 above it.</summary>
    public Piece RoundedBox(Paint paint, float width, float height, float depth, float radius = 0.1f) =>
        RoundedBox(paint, new Vector3(width, height, depth), radius);

    /// <inheritdoc cref="RoundedBox(Paint, float, float, float, float)"/>
    public Piece RoundedBox(Paint paint, Vector3 size, float radius = 0.1f) =>
        Add(paint, fineness => Boxes.Make(size, radius, fineness));

    public Piece Sphere(Paint paint, float radius) => Ellipsoid(paint, radius, radius, radius);

    /// <summary>From its three radii.</summary>
    public Piece Ellipsoid(Paint paint, float x, float y, float z) => Globe(paint, new Vector3(x, y, z), -90);

    /// <summary>Half an ellipsoid, open below, whose rim is at the origin.</summary>
    public Piece Dome(Paint paint, float radius, float? height = null) =>
        Globe(paint, new Vector3(radius, height ?? radius, radius), 0);

    /// <param name="height">With both round ends.</param>
    public Piece Capsule(Paint paint, float radius, float height) =>
        Add(paint, fineness => Lathes.Capsule(radius, radius, MathF.Max(0, height - 2 * radius), fineness));

    /// <summary>A capsule between the centres of its two ends, which may differ in radius.</summary>
    public Piece Limb(Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Add(paint, fineness => Lathes.Capsule(radius, endRadius ?? radius, Vector3.Distance(from, to), fineness))
            .Spanning(from, to);

    /// <param name="rim">The radius that its two edges are rounded by.</param>
    public Piece Cylinder(Paint paint, float radius, float height, float rim = 0) =>
        Add(paint, fineness => Lathes.Cylinder(radius, height, rim, fineness));

    /// <summary>A cylinder or frustum from one point to another.</summary>
    public Piece Rod(Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Cone(paint, radius, Vector3.Distance(from, to), endRadius ?? radius).Spanning(from, to);

    /// <summary>A square beam from one point to another.</summary>
    public Piece Strut(Paint paint, Vector3 from, Vector3 to, float thickness) =>
        Box(paint, thickness, Vector3.Distance(from, to), thickness).Spanning(from, to);

    /// <summary>A cone, or a frustum when it has a top radius.</summary>
    public Piece Cone(Paint paint, float radius, float height, float topRadius = 0) =>
        Add(paint, fineness => Lathes.Frustum(radius, topRadius, height, fineness));

    /// <summary>A ring that lies flat. See <see cref="Piece.Arc"/> for a part of one.</summary>
    /// <param name="thickness">The radius of its tube.</param>
    public Piece Torus(Paint paint, float radius, float thickness) =>
        Add(paint, fineness => Lathes.Torus(radius, thickness, fineness));

    /// <summary>A profile of (radius, height) points, bottom to top, spun about y. Sharp bends stay sharp.</summary>
    public Piece Lathe(Paint paint, params (float Radius, float Y)[] profile) =>
        Add(paint, fineness => Lathes.Spin(Contour.Open(Contour.Points(profile)), fineness));

    /// <summary>An (x, y) outline, which may be concave, given a depth along z.</summary>
    public Piece Extrude(Paint paint, (float X, float Y)[] outline, float depth, float bevel = 0) =>
        Add(paint, fineness => Prisms.Make(Contour.Points(outline), depth, fineness.IsLow ? 0 : bevel));

    /// <summary>An (x, z) outline that lies flat, given a height.</summary>
    public Piece Slab(Paint paint, (float X, float Z)[] outline, float height, float bevel = 0) =>
        Add(paint, fineness => Prisms.Make(Contour.Points(outline), height, fineness.IsLow ? 0 : bevel).LaidFlat());

    /// <summary>A flat (x, y) outline that faces +z.</summary>
    public Piece Polygon(Paint paint, params (float X, float Y)[] outline) =>
        Add(paint, _ => Prisms.Face(Contour.Points(outline)));

    /// <summary>A closed tube along a path. See <see cref="Outlines.Curve"/> for a smooth path.</summary>
    public Piece Tube(Paint paint, Vector3[] path, float radius, float? endRadius = null) =>
        Tube(paint, path, share => float.Lerp(radius, endRadius ?? radius, share));

    /// <param name="radius">The radius at each share of the way, from 0 to 1.</param>
    public Piece Tube(Paint paint, Vector3[] path, Func<float, float> radius) =>
        Add(paint, fineness => Tubes.Make(path, radius, fineness));

    /// <summary>
    /// Any smooth surface, as the point for each (u, v) from 0 to 1. It faces +z when u runs along +x and v along +y.
    /// </summary>
    public Piece Sheet(Paint paint, int columns, int rows, Func<float, float, Vector3> point) =>
        Add(paint, fineness => Sheets.Make(columns, rows, point, fineness));

    /// <summary>A faceted boulder that differs with its seed: 80 triangles, or 20 when small or coarse.</summary>
    public Piece Rock(Paint paint, float radius, int seed = 0) =>
        Add(paint, fineness => Rocks.Make(radius, seed, fineness)).Faceted();

    /// <summary>A pointed prism that stands on the origin.</summary>
    public Piece Crystal(Paint paint, float radius, float height, int sides = 5) =>
        Lathe(paint, (radius * 0.65f, 0), (radius, height * 0.68f), (0, height)).Sides(sides).Faceted();

    /// <summary>A rectangle that faces up.</summary>
    public Piece Quad(Paint paint, float width, float depth) =>
        Add(paint, _ => Prisms.Face(Contour.Points(Outlines.Rectangle(width, depth))).LaidFlat());

    /// <summary>A circle, or a ring when it has a hole, that faces up.</summary>
    public Piece Disc(Paint paint, float radius, float hole = 0) => Lathe(paint, (radius, 0), (hole, 0));

    Piece Globe(Paint paint, Vector3 radii, float lowestLatitude)
    {
        var radius = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        return Add(paint, fineness => Lathes.Globe(radius, lowestLatitude, fineness).Scaled(radii / radius));
    }
}
