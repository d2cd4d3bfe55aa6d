/*
 * Holds the models fixed to walls: cell windows, banner, lamp, ivy, chain, cogs, clock and door.
 * The cells share Window and differ in what is behind the bars. Flat layers are stacked along z in
 * steps of a few hundredths, and that order decides what covers what, so a new layer needs a z of
 * its own. Whatever has to move by itself is a separate Prop with its own Motion, attached through
 * Parts where it belongs to a larger model.
 */
using static PebbleDash.Content.Masonry;

namespace PebbleDash.Content;

/// <summary>What is fixed to the prison's walls. The origin is on the wall, and +z points out of it.</summary>
static class TowerFittings
{
    static readonly Color Cloth = Color.Hex(0x2f6fe0);

    public static Prop LitCell { get; } = new(m => Window(m, Finishes.Glowing(0xffcf6a, 0.9f)));

    public static Prop DarkCell { get; } = new(m => Window(m, Gloom));

    /// <summary>Somebody looks out.</summary>
    public static Prop WatchingCell { get; } =
        new(m =>
        {
            Window(m, Gloom);
            // The eyes lie between the pane at 0.225 and the bars at 0.28, with the pupils at 0.26
            // in front of them. Mirroring makes the pair.
            m.Polygon(Finishes.Glowing(0xffffff, 0.8f), Outlines.Oval(0.15f, 0.2f, 8))
                .At(0.2f, 1.45f, 0.24f)
                .Mirrored();
            m.Polygon(Gloom, Outlines.Oval(0.07f, 0.09f, 6)).At(0.18f, 1.42f, 0.26f).Mirrored().FineOnly();
        });

    /// <summary>Somebody has left, by knotted sheets.</summary>
    public static Prop EmptyCell { get; } =
        new(m => Window(m, Candle, barred: false)) { Parts = [(Sheets(), new(0, 0.1f, 0.5f))] };

    public static Prop Banner { get; } =
        new(m =>
        {
            m.Rod(Brass, new(-1.35f, 0, 0.3f), new(1.35f, 0, 0.3f), 0.09f).Sides(6);
            // A gold shape slightly larger than the cloth and 0.03 behind it, which shows as a
            // border.
            m.Polygon(Finishes.Gold, (-1.1f, 0), (-1.1f, -5.2f), (0, -4.3f), (1.1f, -5.2f), (1.1f, 0)).At(0, 0, 0.3f);
            m.Polygon(
                    new Paint(Cloth) { Glow = 0.25f },
                    (-0.95f, 0),
                    (-0.95f, -4.85f),
                    (0, -4.1f),
                    (0.95f, -4.85f),
                    (0.95f, 0)
                )
                .At(0, 0, 0.33f)
                .Fade(Cloth.Darker(0.3f));
            using (m.At(0, -1.2f, 0.37f))
                Key(m);
        })
        {
            Motion = new() { Sway = 2.5f, Period = 3.4f },
        };

    public static Prop Sconce { get; } =
        new(m =>
        {
            m.Strut(Iron, new(0, -1.2f, 0), new(0, -0.45f, 0.55f), 0.1f);
            m.Lantern(new(0, 0, 0.55f));
        });

    public static Prop Ivy { get; } =
        new(m =>
        {
            var random = new Random(3);
            for (var i = 0; i < 34; i++)
            {
                // Leaves are dealt to four strands in turn, and i / 4 is the row, rounded down.
                // The row step is 0.5, 0.17, 0.28 or 0.39 by strand, so the strands end at
                // different depths, from 1.36 to 4.
                var (strand, drop) = (i % 4 - 1.5f, i / 4 * (0.5f - 0.11f * (i % 4 * 3 % 4)));
                var leaf = Color.Lerp(Color.Hex(0x2f8f5e), Color.Hex(0x7fd06a), random.NextSingle());
                m.Polygon(leaf, Outlines.Oval(0.34f, 0.42f, 5))
                    .Turned(-12, 0, random.Next(360))
                    .At(strand * 0.6f + random.NextSingle() * 0.3f, -drop, 0.1f + random.NextSingle() * 0.1f);
            }
        })
        {
            DrawDistance = 80,
        };

    /// <summary>A chain that sags between two rings.</summary>
    public static Prop Swag { get; } =
        new(m =>
        {
            var path = Outlines.Curve(6, new(-1.8f, 0, 0.2f), new(0, -2.4f, 0.2f), new(1.8f, 0, 0.2f));
            // Starts at 1 because each chain joins a point to the one before it.
            for (var i = 1; i < path.Length; i++)
                m.Chain(path[i - 1], path[i], 0.33f);
            m.Sphere(Brass, 0.22f).At(1.8f, 0, 0.1f).Mirrored().Detail(0.5f);
        })
        {
            DrawDistance = 60,
        };

    /// <summary>
    /// They turn in opposite directions, as meshed wheels do, and at nearly the same rim speed: 2.2
    /// * 18 = 39.6 against 1.5 * 26 = 39. A new radius calls for a new spin.
    /// </summary>
    public static Prop[] Cogs { get; } = [Cog(Brass, 2.2f, 18), Cog(Finishes.Shiny(0x6fc7c0), 1.5f, -26)];

    public static Prop GreatClock { get; } =
        new(m =>
        {
            // Tips the clock up so that its local y points out of the wall. Inside this block the
            // layers are therefore stacked by y, but the hands in Parts are outside it and use z.
            using (m.At(default, new Vector3(90, 0, 0)))
            {
                m.Cylinder(Trim, 5.4f, 0.8f, 0.15f);
                m.Cylinder(Brass, 4.9f, 1);
                m.Disc(Finishes.Glowing(0xfff0c0, 0.7f), 4.6f).At(0, 0.52f, 0);

                m.Radially(12, () => m.Box(Iron, 0.3f, 0.08f, 0.9f).At(0, 0.54f, 3.85f));
                // Reaches 0.85 out of the wall, through both hands, and so looks like their axle.
                m.Cylinder(Brass, 0.45f, 1.7f);
            }
        })
        {
            // The long hand turns twelve times as fast as the short one, as on a real clock. They
            // lie 0.14 apart and are 0.1 thick, so they pass without touching.
            Parts = [(Hand(2.7f, 2), new(0, 0, 0.6f)), (Hand(4, 24), new(0, 0, 0.74f))],
        };

    /// <summary>The great door, 7 m wide.</summary>
    public static Prop Door { get; } =
        new(m =>
        {
            m.Extrude(Trim, Arch(7, 8.5f), 1);
            m.Polygon(Finishes.Glowing(0xffc75e, 0.85f), Arch(5.4f, 7.7f)).At(0, 0, 0.52f);
            // One loop makes both sets of bars. The uprights follow the arch, from 7.7 in the
            // middle to 6.53 at the sides, and the crossbars climb from 0.8 to 5.6.
            for (var i = -3; i <= 3; i++)
            {
                m.Box(Iron, 0.18f, 7.7f - i * i * 0.13f, 0.15f).On(i * 0.72f, 0, 0.6f);
                m.Box(Iron, 5.4f, 0.16f, 0.12f).At(0, 3.2f + i * 0.8f, 0.6f);
            }
        });

    /// <summary>
    /// Draws from back to front: frame, pane, then bars at 0.28 and a crossbar at 0.29. With barred
    /// false it stops after the sill.
    /// </summary>
    static void Window(MeshBuilder m, Paint inside, bool barred = true)
    {
        m.Polygon(Trim, Arch(2.1f, 2.9f)).At(0, 0, 0.2f);
        m.Extrude(Trim, Arch(2.1f, 2.9f), 0.38f).FineOnly();
        m.Polygon(inside, Arch(1.5f, 2.45f)).At(0, 0.15f, 0.225f).Fade(inside.Color * Color.Hex(0xffc8a0));
        m.Box(Trim, 2.4f, 0.24f, 0.9f).FineOnly();
        if (!barred)
            return;
        foreach (var x in (float[])[-0.42f, 0, 0.42f])
            m.Polygon(Iron, Outlines.Rectangle(0.11f, 2.45f)).At(x, 1.33f, 0.28f);
        m.Polygon(Iron, Outlines.Rectangle(1.6f, 0.11f)).At(0, 1, 0.29f);
    }

    static void Key(MeshBuilder m)
    {
        var gold = Finishes.Glowing(0xffd24a, 0.4f);
        // A disc lies flat, so it is turned to face out of the wall. The hole of 0.27 makes it the
        // key's bow.
        m.Disc(gold, 0.52f, 0.27f).Turned(90, 0, 0).Sides(12);
        m.Polygon(gold, Outlines.Rectangle(0.22f, 1.8f)).At(0, -1.3f, 0);
        // The lower tooth ends at -2.2, level with the end of the shank.
        foreach (var y in (float[])[-1.65f, -2.09f])
            m.Polygon(gold, Outlines.Rectangle(0.45f, 0.22f)).At(0.32f, y, 0);
    }

    static Prop Sheets() =>
        new(m =>
        {
            for (var i = 0; i < 5; i++)
            {
                // Each sheet is 0.9 long and hangs where the last one ended, 4.5 in all, with a
                // knot over every joint.
                m.Cone(i % 2 == 0 ? 0xffffff : 0xbfe3ff, 0.1f, 0.9f, 0.18f).Under(0, -i * 0.9f, 0).Sides(5);
                m.Rock(0xffffff, 0.22f, i).At(0, -i * 0.9f, 0);
            }
        })
        {
            Motion = new() { Sway = 6, Period = 3 },
            DrawDistance = 70,
        };

    static Prop Cog(Paint paint, float radius, float spin) =>
        new(m =>
        {
            using (m.At(Vector3.Forward * 0.35f, new Vector3(90, 0, 0)))
                m.Cog(paint, radius, 0.35f);
        })
        {
            Motion = new() { Spin = spin, SpinAxis = Vector3.Forward },
        };

    /// <summary>
    /// The origin is the pivot: length is measured from there to the tip, and a tail of 0.8 sticks
    /// out behind.
    /// </summary>
    static Prop Hand(float length, float spin) =>
        new(m => m.Extrude(Iron, [(0, -0.8f), (0.3f, length * 0.6f), (0, length), (-0.3f, length * 0.6f)], 0.1f))
        {
            Motion = new() { Spin = spin, SpinAxis = Vector3.Forward },
        };
}
