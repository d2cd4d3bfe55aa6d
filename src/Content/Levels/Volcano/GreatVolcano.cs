/*
 * Builds the volcano's backdrop as a single scene object. Build hangs the cone, the ring of peaks
 * and the embers from one root, and hangs the smoke and the bombs from the cone, so that they
 * follow wherever it is moved. The root also carries a VolcanoSkyline, which is handed the cone
 * and the spot where the mountain really stands. Flank is the shared description of the slope:
 * DrawCone wraps the rock over it and lays the rivers along it, so a change of shape moves both
 * together.
 */
namespace PebbleDash.Content;

/// <summary>The mountain on the skyline, with its rivers of lava, its smoke and the range around it.</summary>
static class GreatVolcano
{
    const float Radius = 125;
    const float MouthRadius = 15;
    const float Height = 58;
    const float Skirt = 40;
    const float RangeRadius = 255;
    const int Peaks = 30;

    static readonly Prop Cone = new(DrawCone) { DrawDistance = float.PositiveInfinity };
    static readonly Prop Range = new(DrawRange) { DrawDistance = float.PositiveInfinity };

    static readonly ParticleStyle Smoke = new()
    {
        Burst = 5,
        Rate = 2.4f,
        Shape = EmitterShape.Cone(32, 8),
        Life = (9, 12),
        Speed = (3.5f, 6),
        Size = (7, 11),
        SizeOverLife = [0.5f, 1.2f, 1.6f, 1.9f, 2],
        Spin = 6,
        Mesh = MeshBuilder.Make(m => m.Sphere(Finishes.Glowing(0xffffff, 0.4f), 1).Detail(0.6f)),
        ColorOverLife =
        [
            Color.Hex(0xff9a40),
            Color.Hex(0x8a5668),
            Color.Hex(0x5c4a6c),
            Color.Hex(0x5c4a6c),
            Color.Hex(0x6c5c7c, 0),
        ],
        Local = true,
        DrawDistance = float.PositiveInfinity,
    };

    /// <summary>
    /// Thrown straight up, the slowest bomb climbs 14² / 20 = 9.8 and the fastest 24² / 20 = 28.8,
    /// in 1.4 s and 2.4 s. Both are under the shortest life of 3 s, so a bomb is seen to fall
    /// before it fades.
    /// </summary>
    static readonly ParticleStyle Bombs = new()
    {
        Rate = 9,
        Shape = EmitterShape.Cone(38, 6),
        Life = (3, 4.5f),
        Speed = (14, 24),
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
        Colors = [Color.Hex(0xffe070), Color.Hex(0xffa040)],
        Additive = 0.4f,
    };

    /// <param name="foot">Where it really stands, behind the goal.</param>
    public static SceneObject Build(Vector3 foot)
    {
        var skyline = new SceneObject("Skyline");
        var cone = skyline.Add(Cone.Build());
        cone.Add("Smoke", Vector3.Up * (Height - 3))
            .With(new ParticleEffect(Smoke) { PlayOnEnable = true })
            .LocalEuler = new(0, 0, -28);
        cone.Add("Bombs", Vector3.Up * (Height - 3)).With(new ParticleEffect(Bombs) { PlayOnEnable = true });
        skyline.Add(Range.Build());
        skyline.Add("Embers", new(0, 7, 20)).With(new ParticleEffect(Embers) { PlayOnEnable = true });
        return skyline.With(new VolcanoSkyline(cone, foot));
    }

    /// <summary>A point of the flank: a share of the way round from -z, and of the way from the foot to the mouth.</summary>
    static Vector3 Flank(float round, float up)
    {
        // The factors 22 and 10 are even, so the waves make 11 and 5 whole turns round the cone
        // and close without a step where round passes 1. Together they shift the radius by a tenth
        // at most.
        var ridges = float.SinPi(round * 22) * 0.05f + float.SinPi(round * 10 + up) * 0.05f;
        // The power makes the slope steepen upwards: halfway up, 0.5^1.7 is 0.31 and the radius
        // about 49, not 70. Min keeps the base from going negative above the mouth, where
        // MathF.Pow would give NaN.
        var radius = float.Lerp(MouthRadius, Radius, MathF.Pow(1 - MathF.Min(up, 1), 1.7f)) * (1 + ridges);
        var (sin, cos) = float.SinCosPi(round * 2);
        return new(-sin * radius, up * Height * (1 + 0.035f * float.SinPi(round * 14)), -cos * radius);
    }

    static void DrawCone(MeshBuilder m)
    {
        var rock = Finishes.Glowing(0x2c1c3c, 0.35f);
        m.Sheet(rock, 44, 8, Flank).Faceted().Fade(0x4a2c50);
        // Carries the foot down to -40, so that the mountain doesn't end in an open edge at its
        // base.
        m.Lathe(0x4a2c50, (Radius * 1.3f, -Skirt), (Radius * 0.95f, 1)).Sides(22);
        m.Dome(Basalt.WhiteHot, MouthRadius * 0.95f, 5).At(0, Height - 2.5f, 0).Detail(0.6f).Fade(Basalt.Hot);
        for (var river = -5; river <= 5; river++)
        {
            // Rivers start within 0.31 of a turn either side of -z. Even ones run almost to the
            // foot and widen a little; odd ones stop partway and taper. Testing against 0 also
            // suits negative rivers, as -5 % 2 is -1.
            var (source, end) = (river * 0.062f, river % 2 == 0 ? 0.02f : 0.35f + 0.3f * Basalt.Jitter(river));
            Vector3[] bed =
            [
                .. Enumerable
                    .Range(0, 13)
                    .Select(i => float.Lerp(0.99f, end, i / 12f))
                    .Select(up => Flank(source + 0.011f * MathF.Sin(up * 13 + river * 2), up)),
            ];
            m.Tube(Finishes.Glowing(0xffb030), bed, 2, river % 2 == 0 ? 2.2f : 0.4f).Sides(4).Fade(0xff3c14);
        }
    }

    static void DrawRange(MeshBuilder m)
    {
        // Leaves out slots 28, 29, 0, 1 and 2, which makes one opening in the ring, centred on
        // slot 0.
        for (var i = 3; i < Peaks - 2; i++)
        {
            var (height, radius) = (20 + 20 * Basalt.Jitter(i), 42 + 16 * Basalt.Jitter(i + 50));
            m.Lathe(
                    0x3c2c54,
                    (radius * 1.6f, -Skirt),
                    (radius, 0),
                    (radius * 0.4f, height * 0.6f),
                    (radius * 0.08f, height),
                    (0, height)
                )
                .Sides(6)
                .Faceted()
                .Turned(0, i * 40, 0)
                .At(Basalt.Around(i, Peaks, RangeRadius + 25 * (i % 2)));
        }
    }
}
