/*
 * Assembles the skyline: a cone with smoke and lava bombs, a ring of peaks, and embers. Smoke and
 * bombs are children of the cone and go wherever it goes, while the range and the embers hang on
 * the skyline itself. Build hands the cone and its real foot to VolcanoSkyline, which is attached
 * last. Flank defines the mountain's surface for both the rock and the rivers, so the lava keeps
 * to the ridges when the shape changes.
 */
namespace PebbleDash.Content;

/// <summary>The mountain on the skyline, with its rivers of lava, its smoke and the range around it.</summary>
static class GreatVolcano
{
    const float Radius = 112;
    const float MouthRadius = 13;
    const float Height = 54;
    const float Skirt = 40;
    const float RangeRadius = 255;
    const int Peaks = 30;

    static readonly Prop Cone = new(DrawCone) { DrawDistance = float.PositiveInfinity, Clarity = 0.62f };
    static readonly Prop Range = new(DrawRange) { DrawDistance = float.PositiveInfinity, Clarity = 0.2f };

    static readonly Prop Billow = new(DrawBillow)
    {
        DrawDistance = float.PositiveInfinity,
        Clarity = 0.55f,
        Motion = new() { Spin = 9 },
    };

    /// <summary>
    /// A bomb thrown straight up at 21 against a gravity of 10 peaks about 22 higher after 2.1
    /// seconds, so the longest lives last until it has fallen back.
    /// </summary>
    static readonly ParticleStyle Bombs = new()
    {
        Rate = 12,
        Shape = EmitterShape.Cone(50, 6),
        Life = (3, 4.5f),
        Speed = (13, 21),
        Gravity = 10,
        Size = (0.7f, 1.5f),
        Mesh = MeshBuilder.Make(m => m.Rock(Basalt.WhiteHot, 1).Detail(0.5f)),
        ColorOverLife = [Color.White, Color.Hex(0xffa060), Color.Hex(0xff5030, 0)],
        Local = true,
        DrawDistance = float.PositiveInfinity,
    };

    static readonly ParticleStyle Embers = new()
    {
        Rate = 16,
        Shape = EmitterShape.Box(new(44, 6, 36)),
        Life = (3, 5),
        Speed = (0.8f, 2),
        Size = (0.1f, 0.22f),
        SizeOverLife = [0, 1, 1, 0.3f],
        Colors = Color.Hues(0xffe070, 0xffa040),
        Additive = 0.4f,
    };

    /// <param name="foot">Where it really stands, behind the goal.</param>
    public static SceneObject Build(Vector3 foot)
    {
        var skyline = new SceneObject("Skyline");
        var cone = skyline.Add(Cone.Build());
        cone.Add("Smoke", Vector3.Up * (Height - 2)).With(new SmokePlume(Billow));
        cone.Add(Sparks.Steady("Bombs", Bombs, Vector3.Up * (Height - 3)));
        skyline.Add(Range.Build());
        skyline.Add(Sparks.Steady("Embers", Embers, new(0, 7, 20)));
        return skyline.With(new VolcanoSkyline(cone, foot));
    }

    /// <summary>
    /// A point of the flank: a share of the way round from -z, and of the way from the foot to the mouth.
    /// </summary>
    static Vector3 Flank(float round, float up)
    {
        // The factors 22, 10 and 14 are even, so the waves repeat after a full turn and the
        // surface closes without a seam. Together the ridges change the radius by at most a tenth.
        var ridges = float.SinPi(round * 22) * 0.05f + float.SinPi(round * 10 + up) * 0.05f;
        // The power makes the slope gentle at the foot and steep at the mouth: the radius is 112
        // at the foot, about 43 halfway up and 13 at the top, before ridges. Capping up at 1 keeps
        // the base from going negative, which would give NaN.
        var radius = float.Lerp(MouthRadius, Radius, MathF.Pow(1 - MathF.Min(up, 1), 1.7f)) * (1 + ridges);
        var (sin, cos) = float.SinCosPi(round * 2);
        return new(-sin * radius, up * Height * (1 + 0.035f * float.SinPi(round * 14)), -cos * radius);
    }

    static void DrawCone(MeshBuilder m)
    {
        Paint rock = 0x3a2848;
        m.Sheet(rock, 44, 8, Flank).Faceted().Fade(0x6a3c5c);
        // Carries the mountain 40 below its foot, so that no open underside shows.
        m.Lathe(0x6a3c5c, (Radius * 1.3f, -Skirt), (Radius * 0.95f, 1)).Sides(22);
        m.Dome(Basalt.WhiteHot, MouthRadius * 0.95f, 5).At(0, Height - 2.5f, 0).Detail(0.6f).Fade(Basalt.Hot);
        for (var river = -5; river <= 5; river++)
        {
            // Sources spread over 0.31 of a turn to either side of -z. Even rivers reach the foot
            // and widen; odd ones stop partway, at 0.35 or above, and taper off.
            var (source, end) = (river * 0.062f, river % 2 == 0 ? 0.02f : 0.35f + 0.3f * Basalt.Jitter(river));
            // Thirteen points from just under the rim to the end, taken from Flank so that the bed
            // follows the rock. The sine makes it wander by up to 0.011 of a turn.
            Vector3[] bed =
            [
                .. Enumerable
                    .Range(0, 13)
                    .Select(i => float.Lerp(0.99f, end, i / 12f))
                    .Select(up => Flank(source + 0.011f * MathF.Sin(up * 13 + river * 2), up)),
            ];
            m.Tube(Finishes.Glowing(0xffa020), bed, 1.6f, river % 2 == 0 ? 2 : 0.3f).Sides(4).Fade(0xff3c14);
        }
    }

    /// <summary>Lit from below by the crater.</summary>
    static void DrawBillow(MeshBuilder m)
    {
        var smoke = Finishes.Glowing(0x6a5c88, 0.3f);
        m.Sphere(smoke, 1).Detail(1.5f).Fade(0xd8705c);
        // The two smaller balls sit on opposite sides, one lower and one higher; a lone sphere
        // would not show that it spins.
        for (var i = 0; i < 2; i++)
            m.Sphere(smoke, 0.66f).At(Circle.Nth(i, 2, 0.85f, 0.5f * i - 0.25f)).Detail(1.3f).Fade(0xb86468);
    }

    static void DrawRange(MeshBuilder m)
    {
        // Leaves out five of the thirty places, 28 to 2, which opens a gap of 60 degrees in the
        // ring around place 0.
        for (var i = 3; i < Peaks - 2; i++)
        for (var shoulder = -1; shoulder <= 1; shoulder++)
        {
            // Peaks and shoulders share one numbering, i * 3 + shoulder, of 90 places. It serves
            // as seed and as position, so a shoulder stands 4 degrees from its peak.
            var luck = Basalt.Jitter(i * 3 + shoulder);
            var (height, radius) = shoulder == 0 ? (24 + 14 * luck, 40) : (15 + 12 * luck, 26);
            m.Lathe(0x3c2c54, (radius * 1.6f, -Skirt), (radius, 0), (radius * 0.36f, height * 0.62f), (0, height))
                .Sides(5)
                .Faceted()
                .Turned(0, luck * 360, 0)
                .At(Circle.Nth(i * 3 + shoulder, Peaks * 3, RangeRadius + 25 * (i % 2) - 12 * Math.Abs(shoulder)));
        }
    }
}
