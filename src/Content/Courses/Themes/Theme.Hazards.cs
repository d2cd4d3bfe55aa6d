namespace PebbleDash.Content;

// What kills or shoves, and what holds it. The origin is on the floor, unless the shape says otherwise.
public partial class Theme
{
    /// <summary>Lies along x.</summary>
    public virtual void Hurdle(MeshBuilder m, float width, float height) =>
        m.RoundedBox(Danger, width, height, height, 0.14f).On(default);

    public virtual void Post(MeshBuilder m, float radius, float height) =>
        m.Cylinder(Danger, radius, height, radius * 0.45f).On(default).Detail(0.8f);

    /// <summary>A killing arm along x, about its middle.</summary>
    public virtual void Bar(MeshBuilder m, float radius, float length) =>
        m.Capsule(Danger, radius, length).Turned(0, 0, 90);

    /// <summary>What a sweeper's arm turns on. It does not kill.</summary>
    public virtual void Hub(MeshBuilder m, float radius, float height) =>
        m.Cylinder(Structure, radius, height, 0.2f).On(default);

    /// <summary>A pendulum's weight, about its middle.</summary>
    public virtual void Weight(MeshBuilder m, float radius) => m.Sphere(Danger, radius).Detail(0.8f);

    /// <summary>Rolls at the runner: along x, about its middle.</summary>
    public virtual void Barrel(MeshBuilder m, float radius, float length) =>
        m.Cylinder(Danger, radius, length, 0.15f).Turned(0, 0, 90);

    /// <summary>Rises and falls, about its middle.</summary>
    public virtual void Rock(MeshBuilder m, float radius) =>
        m.Rock(Finishes.Glowing(0x4a3440, 0.4f).Patterned(Pattern.Cracks, Red, 1.2f), radius * 1.1f);

    /// <summary>Shoves along x, and does not kill.</summary>
    public virtual void Pusher(MeshBuilder m, Vector3 size, Color color) =>
        m.RoundedBox(new Paint(color).Patterned(Pattern.Dots, color.Lighter(0.5f), 0.8f), size, 0.25f).On(default);

    /// <summary>A beam of light along x, about its middle.</summary>
    public virtual void Laser(MeshBuilder m, float length) =>
        m.Cylinder(new Paint(Red) { Glow = 1 }, 0.07f, length).Sides(6).Turned(0, 0, 90);

    /// <summary>One of the two posts that lasers shine between.</summary>
    public virtual void Emitter(MeshBuilder m, float height) =>
        m.RoundedBox(Structure, 0.36f, height + 0.6f, 0.5f).On(0, -0.6f, 0);

    /// <summary>
    /// An arch across the course that things hang from. Keep it slender: the camera looks through it.
    /// </summary>
    public virtual void Gantry(MeshBuilder m, float width, float height)
    {
        Rope(m, new(-width / 2, height, 0), new(width / 2, height, 0), 0.16f);
        using (m.Mirror())
        {
            Rope(m, new(width / 2, -1.2f, 0), new(width / 2, height + 0.3f, 0), 0.2f);
            Rope(m, new(0, -1, 0), new(width / 2, -1, 0), 0.16f);
        }
    }

    /// <summary>A rope, spoke or strut.</summary>
    public virtual void Rope(MeshBuilder m, Vector3 from, Vector3 to, float radius) =>
        m.Rod(Structure, from, to, radius).Sides(6);

    /// <summary>The tub around a flow, whose surface is at the origin.</summary>
    public virtual void Basin(MeshBuilder m, float width, float length)
    {
        m.RoundedBox(Earth, width + 0.4f, 0.8f, length + 0.1f).Under(0, -0.05f, 0);
        m.RoundedBox(Earth, 0.4f, 0.5f, length + 0.1f).At(width / 2 + 0.2f, -0.05f, 0).Mirrored();
    }
}
