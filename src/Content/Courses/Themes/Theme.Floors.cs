namespace PebbleDash.Content;

// What runners stand on. The origin is the middle of the top.
public partial class Theme
{
    /// <summary>
    /// A checkpoint, of <see cref="IslandRadius"/>. The next stage leaves along z. Nothing may stand within 3 m of the
    /// middle.
    /// </summary>
    public virtual void Island(MeshBuilder m, int index)
    {
        m.Cylinder(Earth, IslandRadius, 1.6f, 0.2f).Under(default).Top(Ground);
        m.Cone(Earth, 1, 2.2f, IslandRadius - 0.5f).Under(0, -1.6f, 0).Fade(Earth.Color.Darker(0.3f));
    }

    public virtual void Pad(MeshBuilder m, float width, float length, Color color) =>
        m.RoundedBox(color.Darker(0.1f), width, Site.Thickness, length, 0.16f).Under(default).Top(Checked(color));

    public virtual void Stone(MeshBuilder m, float radius, Color color) =>
        m.Cylinder(color.Darker(0.1f), radius, Site.Thickness, 0.16f).Under(default).Top(Checked(color));

    /// <summary>The long, wide floor that hazards stand on; also a ramp.</summary>
    public virtual void Walkway(MeshBuilder m, float width, float length, Color color) => Pad(m, width, length, color);

    /// <summary>A long, narrow floor.</summary>
    public virtual void Beam(MeshBuilder m, float width, float length, Color color) => Pad(m, width, length, color);

    /// <summary>A round beam along z, whose crest is at the origin.</summary>
    public virtual void Pipe(MeshBuilder m, float radius, float length, Color color)
    {
        m.Cylinder(Checked(color), radius, length).Turned(90, 0, 0).At(0, -radius, 0);
        foreach (var end in Maths.Signs)
            m.Cylinder(Structure, radius + 0.05f, 0.3f).Turned(90, 0, 0).At(0, -radius, end * (length / 2 - 0.14f));
    }

    public virtual void Pillar(MeshBuilder m, float radius, float height, Color color)
    {
        Stone(m, radius, color);
        m.Cylinder(Earth, radius * 0.8f, height).Under(0, -0.3f, 0).Fade(Earth.Color.Darker(0.3f));
    }

    /// <summary>The block behind a ladder, which is on its -z face, or beside a ledge.</summary>
    public virtual void Wall(MeshBuilder m, float width, float height, float length) =>
        m.RoundedBox(Earth, width, height, length, 0.18f).Under(default).Top(Ground).Fade(Earth.Color.Darker(0.25f));

    /// <summary>Ferries, lifts, sliders, swings and gondolas.</summary>
    public virtual void Raft(MeshBuilder m, float width, float length)
    {
        m.RoundedBox(Vehicle.Color.Darker(0.2f), width, 0.4f, length, 0.12f).Under(default).Top(Vehicle);
        m.RoundedBox(Structure, width * 0.7f, 0.3f, length * 0.7f).Under(0, -0.35f, 0);
    }

    /// <summary>Drifts along x.</summary>
    public virtual void Log(MeshBuilder m, float width, float length) =>
        m.RoundedBox(Earth, width, 0.9f, length, 0.3f).Under(default).Top(Vehicle);

    /// <summary>Turns about y, and its look should show that.</summary>
    public virtual void Disc(MeshBuilder m, float radius, Color color)
    {
        m.Cylinder(color, radius, Site.Thickness, 0.14f).Under(default);
        for (var slice = 0; slice < 4; slice++)
            m.Disc(color.Lighter(0.6f), radius - 0.2f).Arc(45).Turned(0, slice * 90, 0).At(0, 0.015f, 0);
        m.Cone(Structure, 0.2f, 1.2f, radius * 0.4f).Under(0, -Site.Thickness, 0);
    }

    /// <summary>Rolls about z. Unlike the others, its origin is on its axis.</summary>
    public virtual void Drum(MeshBuilder m, float radius, float length, Color color)
    {
        m.Cylinder(new Paint(color).Patterned(Pattern.Checker, color.Lighter(0.4f)), radius, length, 0.15f)
            .Turned(90, 0, 0);
        m.Cylinder(Structure, radius * 0.3f, length + 0.5f).Turned(90, 0, 0);
    }

    /// <summary>A platform that comes and goes by itself, and should not be taken for a pad.</summary>
    public virtual void TimedPad(MeshBuilder m, float size, bool fades)
    {
        var color = Color.Hex(fades ? 0xc9a6ff : 0x5fe3e0);
        m.RoundedBox(Color.White, size, 0.4f, size, 0.14f)
            .Under(default)
            .Top(new Paint(color).Patterned(fades ? Pattern.Dots : Pattern.Panels, Color.White, size / 3));
    }
}
