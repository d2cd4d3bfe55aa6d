/*
 * Draws the volcano's hazards and the fixtures they belong to: vents, jets, fireballs, hammers,
 * scorch marks, fire blasts and molten columns. Each method only adds shapes to the MeshBuilder it
 * is given and keeps no state, so they can be called in whatever order. What ties a shape to its
 * use is its origin: a jet hangs from its crest, a hammer turns about its axle, a blast is centred
 * on its middle. Vent, Bearing and MoltenColumn end in a Basalt.BasaltColumn, which reaches 21
 * below its top and so carries them down into the lava.
 */
namespace PebbleDash.Content;

/// <summary>The looks of the <see cref="VolcanoPieces"/>.</summary>
static class FireShapes
{
    static readonly Color Soot = Color.Hex(0x352c44);
    static readonly Paint RedHot = Finishes.Glowing(0xff2a2a, 0.8f);

    /// <summary>A hole in a floor, and below it the chimney in which the jet rests.</summary>
    public static void Vent(MeshBuilder m, float radius, float depth)
    {
        m.Lathe(Soot, (radius + 0.28f, 0), (radius + 0.12f, 0.1f), (radius, 0.02f)).Sides(10).Faceted();
        // Lies at 0.025, just above the rim's inner edge at 0.02, so that the two surfaces do not
        // flicker through each other.
        m.Disc(new Paint(Soot) { Glow = 0.6f }.Patterned(Pattern.Cracks, Basalt.Heat, 1.5f), radius)
            .Sides(10)
            .At(0, 0.025f, 0);
        // The chimney starts 0.3 below the floor and is depth long, so it ends 0.3 below the top
        // of the column that follows. The overlap hides the joint.
        m.Cone(Basalt.Rock, radius + 0.5f, depth, radius + 0.25f).Sides(6).Faceted().Under(0, -0.3f, 0);
        m.BasaltColumn(Basalt.Rock, Basalt.Heat, Vector3.Down * depth, radius + 0.4f);
    }

    /// <summary>Hangs from its crest.</summary>
    public static void Jet(MeshBuilder m, float radius, float height)
    {
        m.Lathe(Basalt.Molten, (radius, -height - 0.3f), (radius * 0.62f, -height * 0.6f), (radius * 0.7f, -0.6f))
            .Sides(10);
        m.Ellipsoid(Basalt.WhiteHot, radius * 0.8f, 0.5f, radius * 0.8f).At(0, -0.35f, 0).Fade(Basalt.Hot).Detail(0.7f);
        // The drops alternate between 0.55 and 0.8 below the crest, which breaks up the ring.
        for (var i = 0; i < 6; i++)
            m.Sphere(Basalt.Hot, 0.26f).At(Circle.Nth(i, 6, radius * 0.8f, -0.55f - 0.25f * (i % 2))).Detail(0.6f);
    }

    /// <summary>Flies towards -x.</summary>
    public static void Fireball(MeshBuilder m, float radius)
    {
        m.Sphere(Finishes.Glowing(0xffe860), radius * 1.05f).Detail(0.8f);
        // Inside this frame things are built upright and then tipped over: up becomes +x, dipping
        // 6 degrees. The flames therefore trail behind a ball that flies towards -x.
        using (m.At(default, new Vector3(0, 0, -96)))
        {
            m.FireTongue(new(0, -0.2f, 0), radius * 1.1f, 2.3f);
            for (var i = 0; i < 6; i++)
                m.FireTongue(Circle.Nth(i, 6, radius * 0.78f, -0.25f), 0.26f, 1.1f + 0.7f * Basalt.Jitter(i));
            // Sparks shrink from 0.17 to 0.08 as they trail from 2 to 3.2 behind. Right in the
            // tipped frame points down in the ball's own, so the later ones sag. With three places
            // on the circle, the fourth spark falls in line with the first, but farther out.
            for (var i = 0; i < 4; i++)
                m.Rock(Basalt.WhiteHot, 0.17f - 0.03f * i, i)
                    .At(Circle.Nth(i, 3, 0.3f, 2 + 0.4f * i) + Vector3.Right * 0.12f * i)
                    .FineOnly();
        }
    }

    /// <summary>Turns about the origin, with its head along x.</summary>
    public static void Hammer(MeshBuilder m, float arm, Vector3 head)
    {
        // The shaft runs from -0.8 to arm + 0.9, past both the axle and the middle of the head: an
        // arm of 4 gives -0.8 to 4.9.
        m.RoundedBox(0xb87844, arm + 1.7f, 0.34f, 0.34f).At(arm / 2 + 0.05f, 0, 0);
        m.RoundedBox(ForgeProps.Iron, 0.8f, 0.8f, 0.7f).At(-1.1f, 0, 0);
        m.RoundedBox(ForgeProps.Iron, 0.5f, 0.6f, 0.6f).At(arm - head.X / 2 - 0.1f, 0, 0);
        // The core is narrower than head in x and z, so the two striking faces below stand out
        // from it; they lie within head.Y and keep the full height.
        m.RoundedBox(RedHot.Color.Darker(0.25f), head * new Vector3(0.8f, 1, 0.8f)).At(arm, 0, 0);
        m.RoundedBox(RedHot, head with { Y = 0.5f }, 0.14f).On(arm, -head.Y / 2, 0).Fade(0xffb02a);
        m.RoundedBox(RedHot, head with { Y = 0.4f }, 0.14f).Under(arm, head.Y / 2, 0);
    }

    /// <summary>What a hammer turns on, about its axle.</summary>
    public static void Bearing(MeshBuilder m)
    {
        m.Cylinder(Finishes.Gold, 0.3f, 1.5f).Sides(8).Turned(90, 0, 0);
        foreach (var z in (float[])[-0.55f, 0.55f])
            m.Extrude(ForgeProps.Iron, [(-0.8f, -1.9f), (0.8f, -1.9f), (0.35f, 0.45f), (-0.35f, 0.45f)], 0.25f)
                .At(0, 0, z);
        m.BasaltColumn(Basalt.Rock, Basalt.Heat, Vector3.Down * 1.9f, 1.1f);
    }

    /// <summary>Marks the place on a floor where something strikes.</summary>
    public static void Scorch(MeshBuilder m, float radius) =>
        m.Slab(Soot.Lighter(0.15f), Outlines.Star(radius * 1.15f, radius * 0.8f, 9), 0.02f).At(0, 0.01f, 0);

    /// <summary>A blast of fire along z, about its middle.</summary>
    public static void Breath(MeshBuilder m, float length)
    {
        // Turned so that up becomes z, and moved back by half the length, so a lathe from 0 to
        // length spans -length / 2 to length / 2.
        using (m.At(new Vector3(0, 0, -length / 2), new Vector3(90, 0, 0)))
        {
            m.Lathe(RedHot, (0.18f, 0), (0.56f, length * 0.55f), (0.42f, length * 0.8f), (0, length))
                .Sides(7)
                .Fade(Basalt.WhiteHot);
            // These tongues have fixed sizes: the last starts at 2.4 and is 1.4 high, so they need
            // a length of about 3.8 to stay within the blast.
            for (var i = 0; i < 5; i++)
                m.FireTongue(Circle.Nth(i, 5, 0.24f + 0.05f * i, 0.6f + 0.45f * i), 0.24f, 1.4f);
        }
    }

    public static void MoltenColumn(MeshBuilder m, float radius)
    {
        m.Cylinder(Finishes.Glowing(0xff3a22, 0.7f), radius, 1, 0.12f)
            .Sides(6)
            .Faceted()
            .Under(default)
            .Top(Basalt.Molten)
            .Fade(Basalt.Rock);
        // Starts where the glowing block, which is 1 high, ends, and is a little narrower so that
        // its cap stays hidden inside.
        m.BasaltColumn(Basalt.Rock, Basalt.Heat, Vector3.Down, radius * 0.9f);
        m.FireTongue(new(0.2f, -0.1f, 0.1f), 0.22f, 0.7f);
    }
}
