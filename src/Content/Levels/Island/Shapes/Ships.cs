/*
 * Builds ships out of parts that fit together: hull, bow, deckhouse, masts and sails, with wreck
 * ribs and a cannon besides. Galleon shows how they join, by opening a frame for each part and
 * passing the same width and draught to hull and bow. Hull parts take the origin as deck height
 * and reach down from there, so the caller decides how high the deck rides. The paints are shared
 * and made once, when the class is first used.
 */
using static PebbleDash.Content.Seaside;

namespace PebbleDash.Content;

/// <summary>The parts of a ship that sails along z. Hulls hang from their deck.</summary>
static class Ships
{
    /// <summary>The length of a bow as a share of its ship's width.</summary>
    public const float BowShare = 0.9f;

    public static Color Hullwood { get; } = Color.Hex(0x9e663f);
    public static Color Sailcloth { get; } = Color.Hex(0xfff6e2);
    public static Color Trim { get; } = Color.Hex(0x2fa7a8);
    public static Paint Iron { get; } = new(0x4c5480) { Gloss = 0.5f };

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay below Hullwood, or it would
    /// be made from a default colour.
    /// </summary>
    static readonly Paint Strakes = Boards(Hullwood, 2.2f);
    static readonly Paint Decking = Boards(Color.Hex(0xdcae76), 2.2f);
    static readonly Paint Window = Finishes.Glowing(0xffdf8a, 0.9f);

    /// <summary>A length of hull about the origin, with a low rail and portholes.</summary>
    public static void Midships(MeshBuilder m, float width, float length, float draught)
    {
        // The 0.25 carries the hull out past the deck. Bow uses the same sum, and the two must
        // agree for the sides to meet.
        var half = width / 2 + 0.25f;
        (float, float)[] side = [(half, -0.02f), (half + 0.3f, -draught * 0.35f), (half * 0.8f, -draught)];
        // The left side is the right one negated and taken in reverse, so the outline runs once
        // around without crossing itself.
        m.Extrude(Strakes, [.. side, .. side.Reverse().Select(p => (-p.Item1, p.Item2))], length).Seamless();
        m.Quad(Decking, length, width + 0.1f).Turned(0, 90, 0);
        using (m.Mirror())
        {
            m.RoundedBox(Trim, 0.3f, 0.42f, length, 0.08f).At(half - 0.05f, 0.02f, 0);
            // A length of 10 puts portholes at -3.8, -1.4, 1 and 3.4. A length of 1.7 or less gets
            // none.
            for (var z = 1.2f - length / 2; z < length / 2 - 0.5f; z += 2.4f)
            {
                m.Box(Finishes.Gold, 0.36f, 0.48f, 0.2f).At(half - 0.05f, 0.03f, z).FineOnly();
                m.Cylinder(Finishes.Gold, 0.33f, 0.3f)
                    .Sides(8)
                    .Top(Iron)
                    .Turned(0, 0, -90)
                    .At(half + 0.15f, -0.85f, z)
                    .FineOnly();
                // Without a known altitude Depth gives 0, which would lay the foam at deck level
                // instead of on the water.
                if (m.Altitude != null)
                    Foam(m, new(half - 0.6f, 0, z), 1.4f);
            }
        }
    }

    /// <summary>From the origin onwards.</summary>
    public static void Bow(MeshBuilder m, float width, float draught)
    {
        const int Frames = 6;
        var (half, length) = (width / 2 + 0.25f, width * BowShare);
        // Half the deck's outline: full width at 0, where it meets the hull, closing along a
        // parabola to a point at 1.
        Vector3 Rail(float along) => new(half * (1 - along * along), 0, length * along);
        // Down the side the width first swells and then shrinks to 0.8 at the keel, the same share
        // as the bottom of Midships. The length shrinks to half there, so the stem slopes back
        // under the ship.
        Vector3 Skin(float along, float down) =>
            new(
                Rail(along).X * (1 + 0.55f * down - 0.75f * down * down),
                -draught * down,
                Rail(along).Z * (1 - 0.5f * down * down)
            );

        Vector3[] rail = [.. Enumerable.Range(0, Frames + 1).Select(i => Rail((float)i / Frames))];
        m.Sheet(Strakes, Frames, 4, Skin).Seamless().TwoSided().Mirrored();
        // Goes out along one rail and back along the other. Skip(1) drops the tip, which lies on
        // the centre line and would otherwise appear twice.
        m.Slab(Decking, [.. rail.Select(p => (p.Z, p.X)), .. rail.Reverse().Skip(1).Select(p => (p.Z, -p.X))], 0.1f)
            .Turned(0, -90, 0)
            .Under(default);
        m.Tube(Trim, rail, 0.2f).Sides(5).Mirrored();
    }

    /// <summary>A deckhouse with lit windows, about the middle of its roof.</summary>
    public static void Castle(MeshBuilder m, float width, float height, float length)
    {
        m.RoundedBox(Strakes, width, height, length, 0.15f).Under(default).Top(Decking);
        foreach (var y in (float[])[-0.22f, -2.3f])
            m.RoundedBox(Trim, width + 0.24f, 0.32f, length + 0.16f, 0.08f).At(0, y, 0);
        for (var wall = 0; wall < 4; wall++)
            using (m.At(0, 0, 0, wall * 90))
            using (m.Mirror())
            using (m.At(width * 0.33f, -1.25f, (wall % 2 == 0 ? length : width) / 2))
                Pane(m);
    }

    /// <summary>One side of a hull's frame, whose keel is at the origin, with the last of its planks.</summary>
    /// <param name="left">The share of it that has not broken off.</param>
    public static void Rib(MeshBuilder m, float spacing, float left)
    {
        const int Joints = 9;
        // The added 1.5 is one for the extra point at the curve's end and a half for rounding.
        // With left at 1 this keeps 10 points, at 0.5 it keeps 6. A share much above 1 would ask
        // for more points than there are.
        var curve = Outlines.Curve(Joints, new(0, -0.5f, 0), new(4.2f, -1, 0), new(3, 5, 0))[
            ..(int)(Joints * left + 1.5f)
        ];
        m.Tube(Hullwood.Lighter(0.3f), curve, 0.26f, 0.17f).Sides(4).Fade(Hullwood);
        // Leaves the foot and the broken end bare. A whole rib gets five planks, one cut to 6
        // points gets one, and shorter ones none.
        for (var i = 2; i < curve.Length - 3; i++)
        {
            var way = curve[i + 1] - curve[i];
            m.Box(i == 5 ? Trim : Hullwood.Lighter(0.06f * i), 0.12f, way.Length() * 0.85f, spacing + 0.1f)
                .Turned(0, 0, -MathF.Atan2(way.X, way.Y) * Maths.RadiansToDegrees)
                .At((curve[i] + curve[i + 1]) / 2 + new Vector3(0.18f, -0.08f, 0));
        }
    }

    /// <summary>The end of a deck that runners come aboard at, with its windows.</summary>
    public static void Stern(MeshBuilder m, float width)
    {
        m.RoundedBox(Trim, width + 0.7f, 0.3f, 0.2f, 0.08f).Under(0, -0.02f, -0.05f);
        foreach (var x in (float[])[-0.3f, 0, 0.3f])
            using (m.At(width * x, -1, 0))
                Pane(m);
    }

    /// <summary>Hangs from a yard at the origin, and bellies along z.</summary>
    public static void Sail(MeshBuilder m, float width, float height, bool isTorn)
    {
        m.Cylinder(Hullwood, 0.12f, width + 0.8f).Sides(5).Turned(0, 0, 90);
        m.Sheet(
                new Paint(Sailcloth) { Glow = 0.3f },
                8,
                3,
                (u, v) =>
                {
                    // The sheet has 8 columns, so u * 8 is a column's number, and rounding takes
                    // out float error. Each column of a torn sail thus keeps one length from top
                    // to bottom. Sails of the same whole width tear alike.
                    var drop = v * (isTorn ? 0.45f + 0.55f * Chance.Of((int)MathF.Round(u * 8) + (int)width) : 1);
                    // Zero at the yard, fullest at 0.625 of the height, and still 0.59 at the
                    // foot, so the lower edge hangs forward. The side edges belly half as far as
                    // the middle.
                    var belly = float.SinPi(drop * 0.8f) * (0.5f + 0.5f * float.SinPi(u));
                    return new((u - 0.5f) * width, -drop * height, belly * width * 0.16f);
                }
            )
            .TwoSided()
            .Fade(isTorn ? 0xb9cfc6 : 0xffe9c4);
    }

    public static void Mast(MeshBuilder m, float height, bool isTorn)
    {
        m.Cone(Hullwood, 0.26f, height, 0.13f).Sides(6).On(default);
        m.Cone(Trim, 0.5f, 0.5f, 0.7f).Sides(8).On(0, height * 0.85f, 0);
        m.Polygon(Palette.Ink, (0, 0), (0, -0.8f), (1.9f, -0.5f)).TwoSided().Turned(0, -60, 0).At(0, height + 0.3f, 0);
        // The upper sail ends at 0.6 of the mast's height, just above the lower yard at 0.56, so
        // the two don't cross.
        using (m.At(0, height * 0.82f, 0.25f))
            Sail(m, height * 0.42f, height * 0.22f, isTorn);
        using (m.At(0, height * 0.56f, 0.3f))
            Sail(m, height * 0.58f, height * 0.34f, isTorn);
    }

    /// <summary>A whole ship, whose waterline is at the origin.</summary>
    public static void Galleon(MeshBuilder m, bool isWreck)
    {
        const float Width = 4.6f;
        // Lifts the deck 2.2 above the waterline, which leaves 1.4 of the 3.6 draught under water.
        using (m.At(0, 2.2f, 0))
        {
            Midships(m, Width, 10, 3.6f);
            using (m.At(0, 0, 5))
                Bow(m, Width, 3.6f);
            // The castle spans z from -8.5 to -4.5, so it overlaps the hull's end at -5 and covers
            // the opening there.
            using (m.At(0, 2.6f, -6.5f))
                Castle(m, Width + 0.5f, 5.6f, 4);
            m.Rod(Hullwood, new(0, 0, 8), new(0, 1.6f, 12.5f), 0.2f, 0.1f).Sides(5);
            using (m.At(0, 0, -1))
                Mast(m, 13, isWreck);
            using (m.At(new(0, 0, 4.5f), isWreck ? new(32, 0, 18) : default))
                Mast(m, 9.5f, isWreck);
        }
    }

    /// <summary>Fires along x, from the origin.</summary>
    public static void Cannon(MeshBuilder m)
    {
        // The outline is drawn upright, with its last points turning inwards to sink the bore by
        // 0.2. The turn then lays the barrel along +x.
        m.Lathe(
                Iron,
                (0, -1.7f),
                (0.5f, -1.5f),
                (0.58f, -1),
                (0.48f, 0.2f),
                (0.6f, 0.25f),
                (0.6f, 0.5f),
                (0.44f, 0.5f),
                (0.44f, 0.3f),
                (0, 0.3f)
            )
            .Sides(10)
            .Turned(0, 0, -90);
        m.Box(Hullwood, 1.5f, 0.5f, 1).At(-0.7f, -0.45f, 0);
        m.Extrude(Strakes, [(0.2f, -0.7f), (-1.9f, -0.7f), (-1.9f, -1), (0.2f, -2.2f)], 1.9f).Top(Decking);
        m.Cylinder(Finishes.Gold, 0.36f, 1.3f).Sides(8).Turned(90, 0, 0).At(-0.7f, -0.35f, 0);
    }

    static void Pane(MeshBuilder m)
    {
        m.Box(Finishes.Gold, 0.85f, 1.1f, 0.1f).FineOnly();
        // Thicker than its frame by 0.02 on each face, so the glass shows in front of it.
        m.Box(Window.Patterned(Pattern.Tiles, Hullwood, 0.65f), 0.65f, 0.9f, 0.14f);
    }
}
