namespace PebbleDash.Engine;

/// <summary>
/// A hall open only at its two ends: a convex cross-section, in its object's x and y, drawn along its z. Its ends are
/// mitred, and the floor under it must hide what lies below. Seen from within, nothing beyond its side walls shows but
/// through its ends.
/// </summary>
/// <param name="section">From the foot of its left wall, over its roof, to the foot of its right wall.</param>
/// <param name="mitres">How much shorter it is at its start and at its end, for each metre to the right.</param>
public sealed class OccludingHall(Vector2[] section, float length, (float Start, float End) mitres) : Occluder
{
    /// <summary>
    /// Cameras cut holes into walls near their lens and between it and their subject, so walls that near show nothing.
    /// </summary>
    const float LensMargin = 3.5f;

    const float SightMargin = 1.7f;

    /// <summary>Cameras look at their subject's chest.</summary>
    const float ChestHeight = 1;

    /// <summary>Where the line to the subject leaves through an end, a point just short of it must be clear.</summary>
    const float LeastInside = 0.999f;

    readonly float _left = section.Min(point => point.X);
    readonly float _right = section.Max(point => point.X);
    readonly float _floor = section.Min(point => point.Y);
    Matrix4x4? _placement;
    Matrix4x4 _toLocal;

    // The floor plan, in the world: the left wall from its start to its end, and the right wall.
    (Vector3 Start, Vector3 End) _leftWall;
    (Vector3 Start, Vector3 End) _rightWall;
    (Vector3 Eye, Vector3 Subject, bool Holds) _lastView;

    /// <summary>
    /// The hall that its end opens into, whose walls hide more of what is round a bend. Its start must be this one's
    /// end, and either take in all of this one's cross-section or be walled where it does not.
    /// </summary>
    public OccludingHall? Next
    {
        get;
        set
        {
            field = value;
            value?._previous = this;
        }
    }

    OccludingHall? _previous;

    (Vector3, Vector3) Start => (_leftWall.Start, _rightWall.Start);

    (Vector3, Vector3) End => (_leftWall.End, _rightWall.End);

    protected override bool Hides(Bounds bounds, Vector3 eye, Vector3 subject)
    {
        Place();
        if ((_lastView.Eye, _lastView.Subject) != (eye, subject))
            _lastView = (eye, subject, Holds(eye, LensMargin) && IsClear(eye, subject + Vector3.Up * ChestHeight));
        if (!_lastView.Holds)
            return false;

        // Seen from above, what is neither in the hall nor seen through one of its ends is behind its walls, and so is
        // what is seen through an end but neither in the next hall nor seen through its far end too.
        ReadOnlySpan<Vector3> box =
        [
            new(bounds.Min.X, 0, bounds.Min.Z),
            new(bounds.Min.X, 0, bounds.Max.Z),
            new(bounds.Max.X, 0, bounds.Min.Z),
            new(bounds.Max.X, 0, bounds.Max.Z),
        ];
        var at = eye.Flat;
        if (Overlaps(box))
            return false;
        if (
            SeenThrough(box, at, Start)
            && (_previous is not { } before || before.Overlaps(box) || SeenThrough(box, at, before.Start))
        )
            return false;
        return !SeenThrough(box, at, End)
            || (Next is { } after && !after.Overlaps(box) && !SeenThrough(box, at, after.End));
    }

    /// <summary>
    /// Whether the line from the eye, which is inside, to the subject keeps clear of the walls and the roof: the subject
    /// is inside too, or the line leaves through an end into a hall that holds the subject.
    /// </summary>
    bool IsClear(Vector3 eye, Vector3 subject)
    {
        var (from, to) = (Vector3.Transform(eye, _toLocal), Vector3.Transform(subject, _toLocal));
        // Each is below zero inside the hall, and changes evenly along the line.
        var beforeStart = Beyond(from.X * mitres.Start - from.Z, to.X * mitres.Start - to.Z);
        var pastEnd = Beyond(from.Z + from.X * mitres.End - length, to.Z + to.X * mitres.End - length);
        var share = MathF.Min(MathF.Min(beforeStart, pastEnd), 1);
        if (!HoldsLocal(Vector3.Lerp(from, to, share * LeastInside), SightMargin))
            return false;
        var beyond =
            share >= 1 ? this
            : beforeStart < pastEnd ? _previous
            : Next;
        beyond?.Place();
        return beyond?.Holds(subject, SightMargin) == true;

        static float Beyond(float start, float end) => end > 0 ? start / (start - end) : 1;
    }

    bool Overlaps(ReadOnlySpan<Vector3> box)
    {
        Place();
        var (left, right) = (_leftWall, _rightWall);
        return !AllBeyond(box, left.Start, left.End, right.Start)
            && !AllBeyond(box, right.Start, right.End, left.Start)
            && !AllBeyond(box, left.Start, right.Start, left.End)
            && !AllBeyond(box, left.End, right.End, left.Start);
    }

    /// <summary>Whether any of the box may be seen from the eye through the opening from one corner to the other.</summary>
    static bool SeenThrough(ReadOnlySpan<Vector3> box, Vector3 eye, (Vector3, Vector3) opening) =>
        SeenThrough(box, eye, opening.Item1, opening.Item2);

    static bool SeenThrough(ReadOnlySpan<Vector3> box, Vector3 eye, Vector3 corner, Vector3 otherCorner) =>
        !AllBeyond(box, corner, otherCorner, Mirrored(eye, corner, otherCorner))
        && !AllBeyond(box, eye, corner, otherCorner)
        && !AllBeyond(box, eye, otherCorner, corner);

    /// <summary>Whether every point lies on the other side of the line through a and b than <paramref name="inside"/>.</summary>
    static bool AllBeyond(ReadOnlySpan<Vector3> points, Vector3 a, Vector3 b, Vector3 inside)
    {
        var side = Turn(b - a, inside - a);
        foreach (var point in points)
            if (Turn(b - a, point - a) * side >= 0)
                return false;
        return true;
    }

    /// <summary>A point on the far side of the line through a and b.</summary>
    static Vector3 Mirrored(Vector3 point, Vector3 a, Vector3 b) => a + b - point;

    static float Turn(Vector3 a, Vector3 b) => Vector3.Cross(a, b).Y;

    void Place()
    {
        var placement = Owner.WorldMatrix;
        if (_placement == placement)
            return;
        _placement = placement;
        Matrix4x4.Invert(placement, out _toLocal);
        (_leftWall, _rightWall, _lastView) = (WallAt(_left), WallAt(_right), default);

        (Vector3, Vector3) WallAt(float x) =>
            (
                Vector3.Transform(new Vector3(x, 0, x * mitres.Start), placement).Flat,
                Vector3.Transform(new Vector3(x, 0, length - x * mitres.End), placement).Flat
            );
    }

    /// <summary>Whether a point is inside, and no nearer than the margin to its walls and roof.</summary>
    bool Holds(Vector3 point, float margin) => HoldsLocal(Vector3.Transform(point, _toLocal), margin);

    bool HoldsLocal(Vector3 local, float margin)
    {
        if (local.Y <= _floor || local.Z <= local.X * mitres.Start || local.Z >= length - local.X * mitres.End)
            return false;
        var across = new Vector2(local.X, local.Y);
        for (var i = 1; i < section.Length; i++)
        {
            var along = section[i] - section[i - 1];
            var inward = Vector2.Normalize(new Vector2(along.Y, -along.X));
            if (Vector2.Dot(across - section[i - 1], inward) < margin)
                return false;
        }
        return true;
    }
}
