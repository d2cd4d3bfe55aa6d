namespace PebbleDash.Content;

/// <summary>
/// Where one piece is built. Its origin is the middle of the piece's near edge at the height of its top, and z runs
/// along the course. This part holds what stands still.
/// </summary>
public sealed partial class Site(Stage stage, SceneObject frame)
{
    /// <summary>How far a floor's collider reaches below its top.</summary>
    public const float Thickness = 0.6f;

    public Theme Theme => stage.Theme;

    public SceneObject Frame => frame;

    /// <summary>The theme's next colour, so that neighbours differ.</summary>
    public Color NextColor() => Theme.Colors[stage.Workshop.NextNumber() % Theme.Colors.Length];

    /// <summary>Bakes shapes into the stage's one mesh.</summary>
    public void Draw(Vector3 at, Action<MeshBuilder> recipe, Vector3 euler = default)
    {
        using (stage.Chunk.At(frame.LocalPosition, frame.LocalEuler))
        using (stage.Chunk.At(at, euler))
            recipe(stage.Chunk);
    }

    /// <summary>Adds a collider, to the site or to one of its parts.</summary>
    public SceneObject Solid(
        Collider collider,
        Vector3 at = default,
        SceneObject? on = null,
        Vector3 euler = default
    ) => (on ?? frame).Add(new SceneObject("Solid") { LocalPosition = at, LocalEuler = euler }).With(collider);

    /// <summary>Adds a collider that kills. One that moves should be a trigger.</summary>
    public SceneObject Deadly(Collider collider, Vector3 at = default, SceneObject? on = null, Vector3 euler = default)
    {
        var deadly = Solid(collider, at, on, euler);
        deadly.Name = Contacts.Kill;
        Avoid(collider);
        return deadly;
    }

    /// <summary>A box whose top has its middle at the origin.</summary>
    public static BoxCollider Slab(float width, float length, float height = Thickness) =>
        new(new Vector3(width, height, length)) { Center = Vector3.Down * height / 2 };

    /// <inheritdoc cref="Slab"/>
    public static CylinderCollider RoundSlab(float radius, float height = Thickness) =>
        new(radius, height) { Center = Vector3.Down * height / 2 };

    /// <summary>A whole rectangular floor about the middle of its top: look, collider and the route on to it.</summary>
    public void Floor(Vector3 at, float width, float length, Action<MeshBuilder> look, Vector3 euler = default)
    {
        Draw(at, look, euler);
        Solid(Slab(width, length), at, euler: euler);
        Onto(at, width, length, euler);
    }

    /// <summary>A <see cref="Floor"/> in the look of the theme's pad.</summary>
    public void Pad(Vector3 at, float width, float length) =>
        Floor(at, width, length, m => Theme.Pad(m, width, length, NextColor()));

    /// <summary>A <see cref="Floor"/> from the origin onwards, for hazards to stand on.</summary>
    public void Walkway(float width, float length) =>
        Floor(new(0, 0, length / 2), width, length, m => Theme.Walkway(m, width, length, NextColor()));

    /// <summary>
    /// A <see cref="Walkway"/> with room before, between and after so many hazards. Returns its length.
    /// </summary>
    public float WalkwayFor(int hazards, float spacing, float width)
    {
        var length = (hazards + 1) * spacing;
        Walkway(width, length);
        return length;
    }

    /// <summary>A <see cref="Floor"/> that climbs from the origin. Its look is told the length of the slope.</summary>
    public void Slope(float width, float length, float climb, Action<MeshBuilder, float> look)
    {
        var slope = float.Hypot(length, climb);
        var tilt = new Vector3(-MathF.Atan2(climb, length) * Maths.RadiansToDegrees, 0, 0);
        Floor(new(0, climb / 2, length / 2), width, slope, m => look(m, slope), tilt);
    }

    /// <summary>A <see cref="Walkway"/> that is round.</summary>
    public void Pipe(float radius, float length)
    {
        var crest = new Vector3(0, 0, length / 2);
        Draw(crest, m => Theme.Pipe(m, radius, length, NextColor()));
        Solid(new CylinderCollider(radius, length), crest with { Y = -radius }, euler: new(90, 0, 0));
        Onto(crest, radius / 2, length);
    }

    /// <summary>A round <see cref="Floor"/> in the look of the theme's stone.</summary>
    public void Stone(Vector3 at, float radius)
    {
        Draw(at, m => Theme.Stone(m, radius, NextColor()));
        Solid(RoundSlab(radius), at);
        OntoRound(at, radius);
    }

    /// <summary>Ends the piece in the middle of its far edge.</summary>
    public Stage End(float length, float rise = 0, float side = 0) =>
        stage.EndAt(frame.ToWorld(new(side, rise, length)));
}
