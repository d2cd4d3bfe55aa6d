/*
 * Models sea animals from simple solids, added to the MeshBuilder that the caller passes in. Each
 * public method draws one creature around the builder's current origin, and scoped frames and
 * mirrors spare it from working out the second side by hand. Eyes, Eye and Spines hold the parts
 * that several animals share, and Kraken calls Tentacle for its arms. Nothing is kept between
 * calls, so the order of calls doesn't matter beyond the frame that is open at the time.
 */
namespace PebbleDash.Content;

/// <summary>The animals of the islands. They face +z.</summary>
static class SeaLife
{
    static readonly Color TurtleSkin = Color.Hex(0xa9e36a);
    static readonly Color WhaleSkin = Color.Hex(0x4f74d9);

    /// <summary>Hangs from the flat top of its shell.</summary>
    public static void Turtle(MeshBuilder m, float radius)
    {
        var shell = new Paint(0x3fae5c) { Gloss = 0.4f }.Patterned(Pattern.Cracks, 0xe3f08a, 2.6f);
        m.Lathe(shell, (radius * 1.1f, -0.5f), (radius, -0.2f), (radius * 0.8f, -0.03f), (0, 0.03f)).Seamless();
        m.Cylinder(0xf2dc8a, radius * 1.14f, 0.24f, 0.1f).At(0, -0.52f, 0);
        // Head and flippers are modelled along z and then given a quarter turn, which lays them
        // along the x axis.
        using (m.At(0, -0.35f, 0, 90))
        {
            m.Ellipsoid(TurtleSkin, 0.42f, 0.38f, 0.55f).At(0, 0.1f, radius + 0.5f).Detail(0.8f);
            Eyes(m, new(0.3f, 0.3f, radius + 0.68f), 0.14f);
            // One pass for the front pair and one for the back. The front flippers are 0.72 long
            // and the back ones 0.48, and they are angled 35 degrees in opposite directions.
            foreach (var end in Maths.Signs)
                m.Ellipsoid(TurtleSkin, 0.6f + end * 0.12f, 0.12f, 0.3f)
                    .Turned(0, -end * 35, 0)
                    .At(radius * 0.95f, -0.2f, end * radius * 0.72f)
                    .Mirrored()
                    .Detail(0.6f);
        }
    }

    public static void Crab(MeshBuilder m, Paint shell)
    {
        m.Ellipsoid(shell, 0.55f, 0.28f, 0.4f).At(0, 0.36f, 0).Detail(0.9f);
        // The body's top is at 0.36 + 0.28 = 0.64, so eyes centred at 0.72 with a radius of 0.13
        // sit partly sunk in it.
        Eyes(m, new(0.18f, 0.72f, 0.2f), 0.13f);
        using (m.Mirror())
        {
            m.Rod(shell, new(0.45f, 0.35f, 0.1f), new(0.72f, 0.55f, 0.3f), 0.07f).Sides(4);
            foreach (var jaw in Maths.Signs)
                m.Ellipsoid(shell, 0.11f, 0.24f, 0.14f)
                    .Turned(0, 0, -jaw * 22)
                    .At(0.74f + jaw * 0.1f, 0.72f, 0.32f)
                    .Sides(6);
            // Three legs on this side, which the mirror makes six. They spread from 0.16 apart at
            // the body to 0.3 at the feet, which end at height 0, where the crab stands.
            for (var leg = -1; leg <= 1; leg++)
                m.Rod(shell, new(0.4f, 0.34f, leg * 0.16f), new(0.78f, 0, leg * 0.3f), 0.07f, 0.03f).Sides(4);
        }
    }

    /// <summary>About its middle, with spines out to the radius.</summary>
    public static void Urchin(MeshBuilder m, Paint paint, float radius)
    {
        m.Sphere(paint, radius * 0.68f).Detail(0.7f);
        // The spines start at 0.6 of the radius, inside the ball of 0.68, so that their bases are
        // hidden. Their tips reach 1.1 of the radius.
        Spines(m, paint.Color.Lighter(0.45f), radius * 0.6f, radius * 0.5f);
    }

    public static void Pufferfish(MeshBuilder m, Paint paint, float radius)
    {
        // The face is modelled towards +z, and this half turn points it to -z.
        using (m.At(0, 0, 0, 180))
        {
            m.Sphere(paint, radius * 0.9f).Detail(0.8f);
            Spines(m, Color.White, radius * 0.85f, radius * 0.3f);
            Eyes(m, new Vector3(0.36f, 0.25f, 0.68f) * radius, radius * 0.26f);
            m.Torus(0xffd9c2, radius * 0.13f, radius * 0.07f)
                .Turned(90, 0, 0)
                .At(0, -radius * 0.2f, radius * 0.88f)
                .Detail(0.6f);
        }
    }

    /// <summary>Afloat, with its blowhole above the origin.</summary>
    public static void Whale(MeshBuilder m)
    {
        var skin = new Paint(WhaleSkin) { Gloss = 0.4f };
        m.Ellipsoid(skin, 2.2f, 1.9f, 4.3f).At(0, -0.3f, 0.3f).Fade(0x9fc4ff);
        m.Dome(skin, 1.9f, 2.1f).Scaled(1, 1, 1.15f).At(0, 0, 3.4f).Fade(0x9fc4ff);
        m.Tube(skin, Outlines.Curve(6, new(0, -0.4f, -2.4f), new(0, -0.8f, -5.6f), new(0, 1.7f, -6)), 1.3f, 0.3f)
            .Sides(8);
        m.Ellipsoid(skin, 1.1f, 0.5f, 0.2f).Turned(0, 0, 30).At(0.8f, 2.1f, -6).Mirrored().Detail(0.7f);
        // Takes the same stretch of 1.15 along z as the snout, so that the mouth follows its oval.
        m.Torus(Palette.Ink, 1.84f, 0.06f).Arc(150).Scaled(1, 1, 1.15f).Turned(8, 0, 0).At(0, 0.62f, 3.42f);
        using (m.Mirror())
        using (m.At(1.35f, 1.15f, 3.9f, 70))
            Eye(m, 0.4f);
    }

    public static void Dolphin(MeshBuilder m)
    {
        var skin = new Paint(0x6f9be8) { Gloss = 0.7f };
        var back = Outlines.Curve(7, new(0, -0.45f, -1.3f), new(0, 0.4f, 0), new(0, -0.35f, 1.3f));
        // The share runs from tail to nose. The radius starts at 0.07, swells to 0.37 at about
        // 0.65 of the way, and is down to about 0.12 at the nose, so the bulk lies forward of the
        // middle.
        m.Tube(skin, back, share => 0.07f + 0.3f * float.SinPi(share * share * 0.5f + share * 0.45f))
            .Sides(7)
            .Fade(0xe6f3ff);
        m.Cone(skin, 0.26f, 0.5f).Sides(4).Scaled(0.3f, 1, 1).Turned(-30, 0, 0).On(0, 0.2f, 0);
        m.Ellipsoid(skin, 0.34f, 0.05f, 0.16f).Turned(0, 30, 0).At(0.24f, -0.5f, -1.4f).Sides(6).Mirrored();
    }

    /// <summary>Stands on the origin, with its suckers towards +x.</summary>
    public static void Tentacle(MeshBuilder m, Paint skin, float radius, float length)
    {
        // The last point is lower than the one before it, 0.92 against 1.1 of the length, so the
        // tip curls over. The x values are fixed and don't grow with the length.
        var spine = Outlines.Curve(
            10,
            default,
            new(0.5f, length * 0.45f, 0),
            new(-0.5f, length * 1.1f, 0),
            new(-0.7f, length * 0.92f, 0)
        );
        m.Sphere(skin, radius * 1.1f).Detail(0.7f);
        m.Tube(skin, spine, radius * 1.1f, radius * 0.3f).Sides(8);
        for (var i = 1; i < 8; i++)
        {
            // Matches the tube, which thins from 1.1 to 0.3 of the radius over 10 steps, or 0.08 a
            // step. At i = 5 both give 0.7. Change the tube's radii or the step count and this
            // must follow, or the suckers sink in or float off.
            var girth = radius * (1.1f - 0.08f * i);
            m.Sphere(0xffe3d6, girth * 0.42f).Sides(6).At(spine[i] + new Vector3(0.55f, 0, -0.55f) * girth).FineOnly();
        }
    }

    /// <summary>The head of what the tentacles belong to, half out of the water.</summary>
    public static void Kraken(MeshBuilder m)
    {
        var skin = new Paint(0xff3b4a) { Gloss = 0.5f }.Patterned(Pattern.Speckles, 0xff8a80, 4);
        m.Ellipsoid(skin, 3, 3.6f, 3).At(0, 1.8f, 0).Fade(0xc4245a);
        Eyes(m, new(1.15f, 1.7f, 2.3f), 0.85f);
        m.Torus(Palette.Ink, 0.6f, 0.1f).Arc(140).Turned(100, 0, 0).At(0, 1, 2.85f);
        // Hat, band and star share this tilted frame, so they lean as one.
        using (m.At(new(0, 4.3f, 0.4f), new(-8, 0, 10)))
        {
            m.Extrude(
                Palette.Ink,
                [(-3.6f, 0), (3.6f, 0), (3.2f, 1), (1.8f, 1.3f), (1, 2.3f), (-1, 2.3f), (-1.8f, 1.3f), (-3.2f, 1)],
                3.6f,
                0.3f
            );
            m.RoundedBox(Finishes.Gold, 7.3f, 0.3f, 3.8f);
            m.Extrude(Finishes.Gold, Outlines.Star(0.75f, 0.35f), 0.2f).At(0, 1.2f, 1.8f);
        }
        foreach (var side in Maths.Signs)
            using (m.At(side * 4.2f, -0.3f, -1, 90 + side * 90))
                Tentacle(m, skin, 0.6f, 4.5f);
        Seaside.Foam(m, default, 3.3f);
    }

    /// <summary>A pair, of which the right one is at a point.</summary>
    static void Eyes(MeshBuilder m, Vector3 at, float radius)
    {
        // The mirror is opened before the placing, so the outward turn of 18 degrees is mirrored
        // along with the position.
        using (m.Mirror())
        using (m.At(at, new(-10, 18, 0)))
            Eye(m, radius);
    }

    static void Eye(MeshBuilder m, float radius)
    {
        m.Sphere(Finishes.Glowing(0xffffff, 0.3f), radius).Detail(0.9f);
        // The pupil's front is at 0.55 + 0.6 = 1.15 of the radius, so it bulges out of the white
        // instead of being swallowed by it.
        m.Sphere(Finishes.Shiny(0x23204a), radius * 0.6f).At(0, 0, radius * 0.55f).Detail(0.8f);
    }

    static void Spines(MeshBuilder m, Paint paint, float from, float length)
    {
        const int Count = 18;
        for (var i = 0; i < Count; i++)
        {
            // Equal steps in height cut a sphere into bands of equal area, which spreads the
            // spines evenly. The half step keeps them off the poles: y runs from 0.944 down to
            // -0.944.
            var y = 1 - 2 * (i + 0.5f) / Count;
            // The square root makes the direction one unit long, so that from and length are true
            // distances.
            var way = Circle.At(i * Circle.GoldenAngle, MathF.Sqrt(1 - y * y), y);
            m.Cone(paint, length * 0.3f, length).Sides(3).On(way * from).Pointing(way).FineOnly();
        }
    }
}
