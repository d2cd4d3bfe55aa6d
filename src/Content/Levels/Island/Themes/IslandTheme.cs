/*
 * Draws the standing parts of an island level from the ground, rock and timber of one Coast, which
 * the constructor receives and also hands on to the inherited theme properties. Walking surfaces
 * lie at about y = 0 of the current frame, and supports go down from there, by Depth(m) where this
 * class needs the distance itself. Cap and Planking make the floors that several overrides share.
 * Derived themes choose another Coast and replace single overrides, so a change here reaches each
 * theme that doesn't override the method.
 */
using static PebbleDash.Content.Seaside;
using static PebbleDash.Content.ShoreLife;

namespace PebbleDash.Content;

/// <summary>Sand, rock and lashed timber. Everything that stands still reaches down into the water.</summary>
partial class IslandTheme : Theme
{
    /// <summary>
    /// The largest distance between stilts along a pad; Pad rounds the number of bays up to keep to
    /// it.
    /// </summary>
    const float StiltSpacing = 4;

    public IslandTheme(Coast coast)
    {
        (Coast, Atmosphere, Ground, Earth, Structure) = (coast, coast.Air, coast.Ground, coast.Rock, Hemp);
        Colors = Color.Hues(0xffd23f, 0xff9ccb, 0x7be07a, 0xb79bff);
    }

    public Coast Coast { get; }

    public override void Island(MeshBuilder m, int index)
    {
        var depth = Depth(m);
        Cap(m, IslandRadius);
        Crag(m, Coast, IslandRadius, -0.3f, index);
        Strand(m, 2.7f, 3.3f, 7, index);
        // A turf island still stands on sand at its foot; other grounds continue in their own
        // material.
        m.Cone(Ground == Turf ? Sand : Ground, IslandRadius + 0.9f, 0.4f, IslandRadius - 0.6f).On(0, -depth, 0);
        foreach (var side in Maths.Signs)
        {
            // Adding side to the index gives the two boulders different seeds, so they don't stand
            // at mirrored angles.
            Boulder(
                m,
                Coast,
                Circle.At(side * (70 + 30 * Chance.Of(index + side)), IslandRadius + 0.5f, -depth),
                1,
                index
            );
            Fern(m, Circle.At(side * 58, IslandRadius - 0.2f), 0.9f);
        }
    }

    public override void Stone(MeshBuilder m, float radius, Color color)
    {
        // The seed comes from the green of the color, with the fraction cut off: 0.75 gives 37.
        // Stones of equal color therefore share a seed.
        var seed = (int)(color.G * 50);
        Cap(m, radius);
        Crag(m, Coast, radius, -0.3f, seed);
        Strand(m, radius * 0.6f, radius * 0.75f, 1, seed);
        Foam(m, default, radius + 0.35f);
    }

    /// <summary>
    /// The height is not used: a pillar is a stone of the same radius, so changes to Stone show
    /// here too.
    /// </summary>
    public override void Pillar(MeshBuilder m, float radius, float height, Color color) => Stone(m, radius, color);

    public override void Pad(MeshBuilder m, float width, float length, Color color)
    {
        Planking(m, width, length, color);
        // A length of 9 gives 3 bays and so 4 stilts a side, at z = -4.2, -1.4, 1.4 and 4.2. Any
        // positive length gives at least one bay, which keeps the division below valid; its cast
        // to float is needed, as whole numbers would put all but the last stilt at one end.
        var bays = (int)MathF.Ceiling(length / StiltSpacing);
        using (m.Mirror())
            for (var i = 0; i <= bays; i++)
            {
                var top = new Vector3(width / 2 + 0.05f, 0.28f, (length - 0.6f) * ((float)i / bays - 0.5f));
                Stilt(m, top);
                m.Cylinder(Hemp, 0.21f, 0.14f).Sides(6).At(top with { Y = 0.08f }).FineOnly();
            }
    }

    public override void Beam(MeshBuilder m, float width, float length, Color color)
    {
        Planking(m, width, length, color);
        // The stilts end at -0.3, inside the painted bearer that Planking draws from -0.16 to
        // -0.48, so their tops stay hidden.
        foreach (var end in Maths.Signs)
            Stilt(m, new(0, -0.3f, end * (length / 2 - 0.6f)), 0.22f);
    }

    public override void Wall(MeshBuilder m, float width, float height, float length)
    {
        // The rock starts 0.2 down, hidden by the cap, and ends at -full, where the boulder sits.
        // The height argument plays no part.
        var full = Depth(m) + 0.2f;
        var strata = new Paint(Coast.Rock).Etched(Pattern.Bricks, 0.14f, 5);
        m.RoundedBox(strata, width, full - 0.2f, length, 0.25f).Under(0, -0.2f, 0).Fade(Coast.WetRock);
        m.RoundedBox(Ground.Color.Darker(0.12f), width + 0.12f, 0.45f, length + 0.12f, 0.16f)
            .Under(default)
            .Top(Ground);
        Boulder(m, Coast, Vector3.Down * full, length * 0.6f, (int)full);
        Foam(m, default, length * 0.6f + 0.4f);
    }

    /// <summary>A raft of bamboo; a long and narrow one is a single beam.</summary>
    public override void Raft(MeshBuilder m, float width, float length)
    {
        // Exactly twice as long as wide still counts as a raft of canes.
        if (length > width * 2)
            Baulk(m, width, length);
        else
            Canes(m, width, length);
    }

    /// <summary>A trunk that is hewn flat on top.</summary>
    public override void Log(MeshBuilder m, float width, float length)
    {
        var (radius, heart) = (length / 2, Color.Hex(0xf6d49a));
        // The trunk lies along x, so width is its length and length its thickness. Local x points
        // up here: Hewn cuts it at 0.6 of the radius, and with the axis 0.62 below the floor the
        // flat ends just under y = 0.
        using (m.At(new(0, -radius * 0.62f, 0), new(0, 0, 90)))
        {
            m.Cylinder(Boards(Pile, 3), radius * 1.06f, width, 0.12f).Scaled(0.7f, 1, 1).Warped(Hewn);
            // The heart is slightly longer than the bark, so its ends stand out instead of
            // coinciding. Its top, 0.86 * 0.66 = 0.57 of the radius, stays under the cut.
            m.Cylinder(heart, radius * 0.86f, width + 0.04f).Scaled(0.66f, 1, 1).Sides(12);
            m.Cylinder(heart.Darker(0.15f), radius * 0.45f, width + 0.08f).Scaled(0.66f, 1, 1).Sides(10).FineOnly();
        }
        m.RoundedBox(Boards(heart, 3.2f), width - 0.3f, 0.2f, length * 0.66f, 0.09f).Under(0, 0.02f, 0);

        Vector3 Hewn(Vector3 p) => p with { X = MathF.Min(p.X, radius * 0.6f) };
    }

    public override void Drum(MeshBuilder m, float radius, float length, Color color)
    {
        using (m.At(default, new(90, 0, 0)))
        {
            // The turned frame lays the drum's axis along z. Each inner cylinder is longer than
            // the one around it, so the ends show as steps, with the axle 0.3 out on both sides.
            m.Cylinder(new Paint(Coast.Timber).Patterned(Pattern.Bricks, Pile, 3), radius, length, 0.15f);
            m.Cylinder(Hemp, radius * 0.75f, length + 0.06f);
            m.Cylinder(Pile, radius * 0.2f, length + 0.6f).Sides(6);
            foreach (var end in Maths.Signs)
                m.Cylinder(color, radius + 0.03f, 0.4f).At(0, end * length * 0.36f, 0);
        }
    }

    /// <summary>Single boards on two painted bearers.</summary>
    protected void Planking(MeshBuilder m, float width, float length, Color color)
    {
        // The boards stretch to fill the length: 4 gives 7 boards of 0.57 each, less a gap of
        // 0.05. A length that rounds to no boards skips the loop.
        var count = (int)MathF.Round(length / 0.55f);
        for (var i = 0; i < count; i++)
        {
            var luck = Chance.Of(i * 3 + count);
            m.Box(Coast.Timber.Lighter(0.22f * luck), width + 0.14f * luck, 0.16f, length / count - 0.05f)
                .Under(0.05f * Row.Alternate(i), 0, Row.Centered(i, count, length))
                .FineOnly();
        }
        // This box closes the gaps between the boards from below.
        m.Box(Coast.Timber, width - 0.1f, 0.14f, length - 0.1f).Under(0, -0.05f, 0);
        m.RoundedBox(color, width - 0.05f, 0.32f, length - 0.04f, 0.08f).Under(0, -0.16f, 0);
    }

    void Baulk(MeshBuilder m, float width, float length)
    {
        using (m.At(0, 0, 0, 90))
            m.RoundedBox(Pile, length, 0.7f, width, 0.14f)
                .Under(default)
                .Top(Boards(Coast.Timber.Lighter(0.25f), 3.6f));
        m.RoundedBox(Hemp, width + 0.14f, 0.8f, 0.3f).Under(0, 0.04f, 0);
        foreach (var end in Maths.Signs)
            m.RoundedBox(Ships.Trim, width + 0.08f, 0.76f, 0.4f).Under(0, 0.02f, end * (length / 2 - 0.35f));
    }

    static void Canes(MeshBuilder m, float width, float length)
    {
        var logs = (int)MathF.Round(width / 0.6f);
        // The radius is worked out from the rounded count, so the canes fill the width exactly:
        // 3.4 gives 6 canes of radius 0.28. The width must be above 0.3, or there is no cane to
        // divide by.
        var radius = width / logs / 2;
        for (var i = 0; i < logs; i++)
        {
            var cane = Color.Hex(i % 2 == 0 ? 0xffe07a : 0xf2ca62);
            m.Cylinder(cane, radius * 1.08f, length + i % 2 * 0.2f)
                .Sides(8)
                .Turned(90, 0, 0)
                .At((i * 2 + 1) * radius - width / 2, -radius, 0);
        }
        foreach (var end in Maths.Signs)
            m.RoundedBox(Pile, width + 0.16f, radius * 2 + 0.08f, 0.2f, 0.08f).Under(0, 0.05f, end * length * 0.34f);
    }

    void Cap(MeshBuilder m, float radius) =>
        m.Cylinder(Ground.Color.Darker(0.08f), radius, 0.45f, 0.18f).Under(default).Top(Ground);
}
