using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

public partial class Theme
{
    /// <summary>
    /// What stands on the last island, which runners enter along z: a chequered arch and a great cup.
    /// </summary>
    public virtual void Goal(MeshBuilder m)
    {
        const float Half = IslandRadius - 0.2f;
        const float Height = 6.4f;
        var chequers = Chequers(1.3f);
        m.Disc(chequers, IslandRadius - 0.5f, IslandRadius - 1.2f).At(0, 0.02f, 0);
        m.RoundedBox(chequers, Half * 2, 1.3f, 0.3f).At(0, Height - 0.9f, 0);
        m.Extrude(Gold, Outlines.Star(1.3f, 0.62f), 0.4f, 0.1f).At(0, Height + 0.9f, 0);
        using (m.Mirror())
        {
            m.Cylinder(Color.White, 0.3f, Height).On(Half, 0, 0);
            m.Cylinder(Gold, 0.48f, 0.5f, 0.12f).On(Half, 0, 0);
            m.Sphere(Gold, 0.5f).At(Half, Height + 0.2f, 0).Detail(0.7f);
        }
        using (m.At(0, 0, IslandRadius + 2.2f))
        {
            Pillar(m, 1.7f, 2, Color.White);
            Cup(m);
        }
    }

    /// <summary>A golden cup, 4 m high, that stands on the origin.</summary>
    protected static void Cup(MeshBuilder m)
    {
        m.Lathe(
            Gold,
            (1.1f, 0),
            (1.1f, 0.3f),
            (0.4f, 0.6f),
            (0.25f, 1.4f),
            (0.9f, 1.9f),
            (1.35f, 2.8f),
            (1.45f, 4),
            (1.25f, 4),
            (0, 3.2f)
        );
        m.Torus(Gold, 0.6f, 0.14f).Turned(90, 0, 0).At(1.6f, 3, 0).Mirrored().Detail(0.7f);
    }

    /// <summary>The black and white of a finish line.</summary>
    protected static Paint Chequers(float size) => new Paint(Color.White).Patterned(Pattern.Checker, Palette.Ink, size);
}
