namespace PebbleDash.Desktop;

/// <summary>
/// The space from a camera to its subject. A figure in it fades as a whole; veil.glsl opens a hole in anything else.
/// </summary>
readonly struct Sightline
{
    const float ChestHeight = 1;

    /// <summary>Up to here above the subject's feet everything stays, so that the ground never gets a hole.</summary>
    const float FloorHeight = 0.45f;

    // No less than the radii in veil.glsl.
    const float Radius = 1.6f;
    const float LensRadius = 3.4f;
    const int Samples = 6;

    const float GhostOpacity = 0.25f;

    /// <summary>Below this opacity the dither in veil.glsl leaves none of a figure's pixels, and little of a blended coat.</summary>
    public const float Vanished = 0.03f;

    /// <summary>For each metre nearer to the lens, where it looks larger, a figure fades this much farther aside.</summary>
    const float Widening = 0.25f;

    // Metres over which a figure fades: aside from the line, beyond the subject, and from the lens.
    static readonly (float Faint, float Solid) Aside = (0.65f, 0.95f);
    static readonly (float Faint, float Solid) Beyond = (0.1f, 0.4f);
    static readonly (float Faint, float Solid) FromLens = (3.2f, 4.6f);

    readonly SceneObject? _subject;
    readonly Vector3 _eye;
    readonly Vector3 _chest;
    readonly float _floor;

    public Sightline(Camera camera)
    {
        (_subject, _eye) = (camera.Subject, camera.Owner.Position);
        var feet = _subject?.Position ?? default;
        (_chest, _floor) = (feet + Vector3.Up * ChestHeight, feet.Y + FloorHeight);
    }

    /// <summary>As "subject" in frame.glsl.</summary>
    public Vector4 Uniform => new(_eye - _chest, _eye.Y - _floor);

    /// <param name="mesh">As it is drawn, placed by <paramref name="world"/>.</param>
    /// <param name="opacity">What is left of a figure; 1 for any other mesh.</param>
    public bool Veils(MeshRenderer renderer, Bounds bounds, Mesh mesh, in Matrix4x4 world, out float opacity)
    {
        opacity = 1;
        if (_subject == null || !Reaches(bounds) || IsSubject(renderer))
            return false;
        // A tunnel or a hall holds the camera and its subject, but its walls may all stand clear of the line.
        if (renderer.Joints == null)
            return ReachesAnyTriangle(mesh, world);
        opacity = OpacityAt(renderer.Owner.Position + Vector3.Up * ChestHeight);
        return opacity < 1;
    }

    /// <summary>Whether the mesh belongs to the subject, which the player watches more closely than anything else.</summary>
    public bool IsSubject(MeshRenderer renderer) => _subject != null && renderer.Owner.IsWithin(_subject);

    static float Across((float Faint, float Solid) span, float metres) => Curves.Rise(metres, span.Faint, span.Solid);

    /// <summary>Looks at the triangles of those pieces of the mesh whose bounds come near.</summary>
    bool ReachesAnyTriangle(Mesh mesh, in Matrix4x4 world)
    {
        var pieces = mesh.PieceBounds;
        var vertices = mesh.Vertices;
        for (var piece = 0; piece < pieces.Length; piece++)
        {
            if (!Reaches(pieces[piece].Transformed(world)))
                continue;
            var corners = mesh.PieceIndices(piece);
            for (var i = 0; i < corners.Length; i += 3)
            {
                var triangle = Bounds.Empty;
                for (var corner = i; corner < i + 3; corner++)
                    triangle = triangle.Including(Vector3.Transform(vertices[corners[corner]].Position, world));
                if (Reaches(triangle))
                    return true;
            }
        }
        return false;
    }

    bool Reaches(Bounds bounds)
    {
        if (bounds.Max.Y < _floor)
            return false;
        if (bounds.SquaredDistanceTo(_eye) < LensRadius * LensRadius)
            return true;
        for (var i = 1; i < Samples; i++)
            if (bounds.SquaredDistanceTo(Vector3.Lerp(_eye, _chest, (float)i / Samples)) < Radius * Radius)
                return true;
        return false;
    }

    float OpacityAt(Vector3 figure)
    {
        var (ahead, offset) = ((_chest - _eye).Normalized(), figure - _chest);
        var beyond = Vector3.Dot(offset, ahead);
        var aside = (offset - ahead * beyond).Length() + Widening * MathF.Min(beyond, 0);
        var clear = MathF.Max(Across(Aside, aside), Across(Beyond, beyond));
        return float.Lerp(GhostOpacity, 1, clear) * Across(FromLens, Vector3.Distance(figure, _eye));
    }
}
