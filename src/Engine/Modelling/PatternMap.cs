/*
 * Projects a pattern onto a piece from the side each triangle mostly faces. MeshWriter asks SideOf
 * once per triangle and then At for its points with that same side; points on the border of two
 * sides get a vertex for each.
 */
namespace PebbleDash.Engine;

/// <summary>Works out the pattern coordinates of one piece.</summary>
readonly struct PatternMap(Piece piece, Surface surface, SurfacePoint[] placed, Bounds bounds)
{
    const float CapSlope = 0.9f;

    readonly Vector3 _stretch = piece.Stretch;

    public PatternSide SideOf(in Paint paint, int a, int b, int c)
    {
        // A fitted piece needs coordinates even without a pattern; others share one side, which
        // avoids needless vertices.
        if (paint.Pattern == Pattern.None && piece.PatternSpace != PatternSpace.Fitted)
            return PatternSide.None;
        // Without signs, opposite faces project alike.
        var facing = Vector3.Abs(Vector3.Cross(PositionOf(b) - PositionOf(a), PositionOf(c) - PositionOf(a)));
        var isCap = facing.Y > CapSlope * facing.Length();
        var unrolls = surface.Unrolling == Unrolling.All || (surface.Unrolling == Unrolling.Sides && !isCap);
        // The 1.01 settles near ties for the top: (1, 0.995, 0) counts as Top, so rounding cannot
        // split a 45 degree slope.
        return unrolls && piece.PatternSpace == PatternSpace.Piece ? PatternSide.Unrolled
            : facing.Y * 1.01f >= MathF.Max(facing.X, facing.Z) ? PatternSide.Top
            : facing.X > facing.Z ? PatternSide.Flank
            : PatternSide.Front;
    }

    public Vector2 At(int point, PatternSide side, in Paint paint)
    {
        var p = PositionOf(point);
        var flat = side switch
        {
            PatternSide.Top => new Vector2(p.X, p.Z),
            PatternSide.Flank => new Vector2(p.Z, p.Y),
            PatternSide.Front => p.XY,
            PatternSide.Unrolled => surface.Points[point].Unrolled * _stretch.XY,
            _ => default,
        };
        return piece.PatternSpace == PatternSpace.Fitted ? flat : flat / paint.PatternSize;
    }

    /// <summary>
    /// The lower limit on the size makes a flat axis yield 0 rather than 0 / 0.
    /// </summary>
    Vector3 PositionOf(int point) =>
        piece.PatternSpace switch
        {
            PatternSpace.Mesh => placed[point].Position,
            PatternSpace.Fitted => (surface.Points[point].Position - bounds.Min)
                / Vector3.Max(bounds.Size, new Vector3(1e-6f)),
            _ => surface.Points[point].Position * _stretch,
        };
}

enum PatternSide
{
    None,
    Top,
    Flank,
    Front,
    Unrolled,
}
