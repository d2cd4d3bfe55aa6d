/*
 * Sets the light, fog and paints of the candy scenes and builds the meshes to stand on. The
 * private constructor takes the four colours in which Morning, Teatime and Sundown differ; the
 * rest is common to them. The overrides keep no state: each adds shapes to the builder it
 * receives. They put the walking surface at or close to height 0 and let the body hang below it,
 * so a change to a top layer shifts what the player seems to stand on.
 */
using static PebbleDash.Content.Flavors;

namespace PebbleDash.Content;

/// <summary>Everything to stand on is something to eat.</summary>
sealed partial class CandyTheme : Theme
{
    /// <summary>Where the haze hides everything.</summary>
    public const float Sight = 185;

    /// <summary>
    /// Used twice in Island, for the depth of the cake and for the height of the stand beneath it,
    /// so that the two stay in contact.
    /// </summary>
    const float CakeHeight = 2.4f;

    // Long enough to reach the river from the highest checkpoint.
    const float StemHeight = 20;

    /// <summary>
    /// The colours are written as 0xRRGGBB. The horizon colour serves for the nadir too, so the sky
    /// stays one colour from the horizon down.
    /// </summary>
    CandyTheme(int zenith, int horizon, int sunlight, int shade)
    {
        Atmosphere = new()
        {
            SunDirection = Vector3.Normalize(new(-0.55f, -0.75f, 0.4f)),
            Zenith = Color.Hex(zenith),
            Horizon = Color.Hex(horizon),
            Nadir = Color.Hex(horizon),
            Sunlight = Color.Hex(sunlight),
            Shade = Color.Hex(shade),
            FogStart = 55,
            FogEnd = Sight,
        };
        Colors = [Mint, Grape, Lemon, Bubblegum];
        Earth = Biscuit;
        Structure = Cream;
        Danger = new Paint(Red) { Gloss = 0.9f, Glow = 0.15f }.Patterned(Pattern.Stripes, Color.White, 0.6f);
        Flow = new Paint(0xf0203c) { Glow = 0.55f, Gloss = 1 }.Patterned(Pattern.Waves, 0xff9aa5, 3);
    }

    public static CandyTheme Morning { get; } = new(0x4fb4ff, 0xffdcee, 0xfff8ea, 0xbba2dc);

    public static CandyTheme Teatime { get; } = new(0x3fb0ff, 0xffe9dc, 0xfff5df, 0xbfa2d0);

    public static CandyTheme Sundown { get; } = new(0x8f6cf0, 0xffc4d2, 0xfff0e2, 0xb59ae2);

    /// <summary>A layer cake on a china stand.</summary>
    public override void Island(MeshBuilder m, int index)
    {
        var icing = Fruit(index);
        // Lemon and mint icing get the dark sponge and the others the light one: index 1 or 2
        // gives Cocoa, while 0, 3 and 4 give Sponge.
        var sponge = icing == Lemon || icing == Mint ? Cocoa : Sponge;
        m.Icing(icing, new Paint(icing).Patterned(Pattern.Dots, icing.Lighter(0.22f), 1.5f), IslandRadius, 1.2f, 14);
        m.Sprinkles(48, 1.9f, IslandRadius - 0.5f, 0.3f);
        // Only the layers are lowered by this scope. They start 0.1 under the icing and end at
        // -2.5, which is where the stand is placed below.
        using (m.At(0, -0.1f, 0))
            m.Layers(sponge, Cream, IslandRadius - 0.06f, CakeHeight);
        m.Torus(Cream, IslandRadius - 0.12f, 0.16f).At(0, -0.05f, 0).Detail(1.1f);
        // The pairs are radius and height, from the foot of the stem up to the plate and in to the
        // axis. The whole profile is then lowered by 2.5, so the foot ends at -22.5.
        m.Lathe(
                Glazed(Cream),
                (0.9f, -StemHeight),
                (0.7f, -2.6f),
                (1.1f, -2),
                (0.7f, -1.4f),
                (1.6f, -0.6f),
                (IslandRadius + 0.4f, -0.25f),
                (IslandRadius + 0.7f, 0.1f),
                (0, 0)
            )
            .At(0, -CakeHeight - 0.1f, 0)
            .Detail(0.8f);
    }

    /// <summary>An iced sandwich biscuit.</summary>
    public override void Pad(MeshBuilder m, float width, float length, Color color)
    {
        // The four layers overlap slightly so that no gap opens between them: they span 0 to
        // -0.26, -0.2 to -0.4, -0.38 to -0.58 and -0.56 to -0.82. A change to one thickness means
        // moving the layers under it.
        m.RoundedBox(Glazed(color), width, 0.26f, length, 0.12f).Under(default).Top(Sugared(color, 2));
        m.Box(Biscuit, width - 0.06f, 0.2f, length - 0.06f).Under(0, -0.2f, 0);
        m.Box(Cream, width - 0.2f, 0.2f, length - 0.2f).Under(0, -0.38f, 0);
        m.RoundedBox(Biscuit, width, 0.26f, length, 0.1f).Under(0, -0.56f, 0);
    }

    public override void Stone(MeshBuilder m, float radius, Color color) =>
        m.Macaron(color, Sugared(color, 2), radius, 1);

    /// <summary>A bar of chocolate, white or coloured, in its squares.</summary>
    public override void Walkway(MeshBuilder m, float width, float length, Color color)
    {
        // Picks the whole number of squares that comes closest to 1.5 by 1.6 each; Square then
        // stretches them to fit. A width of 4.4 gives 3 squares of about 1.47. If a count rounds
        // to zero, the loops draw nothing and the division in Square is not reached.
        var (across, along) = ((int)MathF.Round(width / 1.5f), (int)MathF.Round(length / 1.6f));
        m.RoundedBox(Glazed(Cocoa), width + 0.1f, 0.55f, length, 0.1f).Under(0, -0.14f, 0);
        // A four-sided cone turned by 45 degrees is a bevelled square along the axes. Its half
        // side is 0.69 * cos 45, about 0.49, so it nearly fills a unit cell and leaves a thin
        // groove. The parity of x + z makes the chequerboard.
        for (var x = 0; x < across; x++)
        for (var z = 0; z < along; z++)
            m.Cone(Glazed((x + z) % 2 == 0 ? color : color.Lighter(0.45f)), 0.69f, 0.15f, 0.6f)
                .Sides(4)
                .Faceted()
                .Turned(0, 45, 0)
                .Warped(Square(x, z));

        // Maps the unit square round the origin to cell (x, z) of the bar. With a width of 3 and 2
        // squares across, the centre of x = 0 lands at 0.5 * 1.5 - 1.5 = -0.75. Lowering by 0.075,
        // half the height of a square, brings its top to 0.
        Func<Vector3, Vector3> Square(int x, int z) =>
            p =>
                new(
                    (p.X + x + 0.5f) * width / across - width / 2,
                    p.Y - 0.075f,
                    (p.Z + z + 0.5f) * length / along - length / 2
                );
    }

    /// <summary>A cream wafer.</summary>
    public override void Beam(MeshBuilder m, float width, float length, Color color)
    {
        m.Box(color, width - 0.1f, 0.6f, length - 0.1f).Under(0, -0.05f, 0);
        // The wafers start at 0, -0.28 and -0.56 and are 0.12 thick. The narrower filling behind
        // them shows in the gaps.
        for (var i = 0; i < 3; i++)
            m.Box(Biscuit, width, 0.12f, length)
                .Under(0, -i * 0.28f, 0)
                .Top(new Paint(Cream).Patterned(Pattern.Checker, color.Lighter(0.15f), 0.9f));
    }

    /// <summary>A cornet whose scoop has been licked flat.</summary>
    public override void Pillar(MeshBuilder m, float radius, float height, Color color)
    {
        m.Icing(color, Sugared(color), radius, 1.1f, 6);
        // The cornet is at most four radii deep, so a tall pillar ends in a tip in the air: radius
        // 1.5 and height 20 give a depth of 6.
        m.Cone(Waffle(0.8f), 0.1f, MathF.Min(height, radius * 4), radius).Under(0, -0.2f, 0);
    }

    /// <summary>A block of layer cake.</summary>
    public override void Wall(MeshBuilder m, float width, float height, float length)
    {
        m.RoundedBox(Cream, width, 0.4f, length, 0.15f).Under(default).Top(Sugared(Strawberry));
        m.Box(Sugared(Sponge), width - 0.16f, height - 0.2f, length - 0.16f).Under(0, -0.2f, 0);
        // Bands of jam and chocolate every 1.1, counted from the top, where the cream already
        // lies. The strict comparison keeps the last centre above the foot: a height of 4 gives
        // bands at -1.1, -2.2 and -3.3.
        for (var i = 1; i < height / 1.1f; i++)
            m.RoundedBox(i % 2 == 0 ? Cocoa : Strawberry, width, 0.3f, length).At(0, -i * 1.1f, 0);
    }

    /// <summary>An ice-cream sandwich.</summary>
    public override void Raft(MeshBuilder m, float width, float length)
    {
        m.RoundedBox(Biscuit, width, 0.24f, length)
            .Under(default)
            .Top(new Paint(Cream).Patterned(Pattern.Dots, Biscuit, 0.9f));
        // Three flavours side by side fill the width less 0.2. A raft 3.2 wide gets strips of 1,
        // centred on -1, 0 and 1.
        for (var i = 0; i < 3; i++)
            m.Box(Fruit(i), (width - 0.2f) / 3, 0.4f, length - 0.2f).Under((i - 1) * (width - 0.2f) / 3, -0.2f, 0);
        m.RoundedBox(Cocoa, width, 0.24f, length).Under(0, -0.56f, 0);
    }

    /// <summary>An eclair.</summary>
    public override void Log(MeshBuilder m, float width, float length)
    {
        m.RoundedBox(Biscuit, width + 0.1f, 0.9f, length + 0.1f, 0.42f).Under(0, -0.12f, 0);
        m.RoundedBox(Glazed(Strawberry), width, 0.4f, length, 0.19f)
            .Under(default)
            .Top(Glazed(Strawberry).Patterned(Pattern.Waves, Cream, 1.6f));
    }

    /// <summary>A lollipop on its stick.</summary>
    public override void Disc(MeshBuilder m, float radius, Color color)
    {
        m.Cylinder(Glazed(color), radius, Site.Thickness, 0.2f).Under(default);
        // Lifted by 0.015 because two faces in the same plane would flicker.
        using (m.At(0, 0.015f, 0))
            m.Swirl(radius - 0.2f, color, Cream);
        m.Cylinder(Cream, 0.2f, StemHeight).Under(0, -0.3f, 0).Sides(8);
    }

    /// <summary>A jam roll.</summary>
    public override void Drum(MeshBuilder m, float radius, float length, Color color)
    {
        // The dot size is a seventh of the circumference, so that a whole number of repeats goes
        // round and no seam shows. A radius of 1.4 gives about 1.26.
        m.Cylinder(new Paint(color).Patterned(Pattern.Dots, Cream, radius * MathF.Tau / 7), radius, length, 0.15f)
            .Turned(90, 0, 0);
        // The sign both moves the swirl just beyond its end of the roll and turns it to face
        // outwards.
        foreach (var end in Maths.Signs)
            using (m.At(new Vector3(0, 0, end * (length / 2 + 0.015f)), new Vector3(end * 90, 0, 0)))
                m.Swirl(radius - 0.2f, Sponge, Cocoa);
    }
}
