using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>What makes a platform a checkpoint in every level: a round pad, a green flag and a coin.</summary>
public static class CheckpointPad
{
    const float Radius = 1.5f;
    const float CoinHeight = 1.05f;
    const float FlagScale = 0.8f;
    const float PoleHeight = 2.7f;

    /// <summary>
    /// How far to the right of the pad's centre the flag stands, and how far to the left a skin pick-up.
    /// </summary>
    const float Wings = 2.45f;

    const int Green = 0x2fd66f;

    static readonly Mesh Pad = MeshBuilder.Make(m =>
    {
        m.Lathe(0xffffff, (Radius, 0), (Radius - 0.05f, 0.035f), (Radius - 0.25f, 0.035f)).Sides(28);
        m.Disc(Glowing(0x7dffc4, 0.55f), Radius - 0.25f, Radius - 0.38f).At(0, 0.035f, 0).Sides(28);
        m.Disc(0x1fb88a, Radius - 0.38f).At(0, 0.035f, 0).Sides(28);
        foreach (var z in (float[])[-0.42f, 0.14f])
            m.Polygon(0xffffff, (0, 0.62f), (0.6f, 0.12f), (0.6f, -0.18f), (0, 0.3f), (-0.6f, -0.18f), (-0.6f, 0.12f))
                .Turned(-90, 180, 0)
                .At(0, 0.045f, z);
    });

    static readonly Mesh Pole = MeshBuilder.Make(m =>
    {
        m.Cone(0xffffff, 0.34f, 0.2f, 0.24f).On(default);
        m.Cone(Gold, 0.15f, 0.16f, 0.09f).On(0, 0.2f, 0).FineOnly();
        m.Cylinder(0xffffff, 0.06f, PoleHeight).On(default);
        m.Sphere(Gold with { Glow = 0.2f }, 0.15f).At(0, PoleHeight + 0.08f, 0);
    });

    static readonly Mesh Flag = MeshBuilder.Make(m =>
    {
        m.Sheet(
                Glowing(Green, 0.45f),
                6,
                2,
                (u, v) => Flutter(new(u * (1.1f + 0.5f * MathF.Abs(v - 0.5f)), (v - 0.5f) * 0.9f, 0))
            )
            .TwoSided();
        m.Extrude(Glowing(0xffffff, 0.45f), Outlines.Star(0.29f, 0.14f), 0.06f).At(0.55f, -0.02f, 0).Warped(Flutter);

        static Vector3 Flutter(Vector3 point) => point with { Z = point.Z + 0.07f * point.X * MathF.Sin(point.X * 5) };
    });

    static readonly Motion Breeze = new()
    {
        Sway = 16,
        SwayAxis = Vector3.Up,
        Period = 2.4f,
    };

    /// <summary>
    /// Furnishes a "PlatformStart" that has no children yet, and which runners leave along +z. Its first child's first
    /// child becomes the place for a skin pick-up. The ground must reach 3.2 m to either side.
    /// </summary>
    /// <param name="ground">The height of the platform's top above its origin.</param>
    public static void AddTo(SceneObject platform, float ground)
    {
        platform.Add("Stand", new(-Wings, ground, 0)).Add("Mount");
        platform.Add("Pad", new(0, ground, 0)).With(new MeshRenderer(Pad) { CastsShadow = false, DrawDistance = 110 });
        var flag = platform
            .Add("Pole", new(Wings, ground, 0))
            .With(new MeshRenderer(Pole))
            .Add("Flag", new(0, PoleHeight - 0.45f, 0))
            .With(new MeshRenderer(Flag) { Motion = Breeze });
        // It flies towards the pad: on the outer side the play camera would show it right behind the HUD's buttons.
        (flag.LocalRotation, flag.LocalScale) = (Quaternion.FromYaw(180), new Vector3(FlagScale));
        platform.Add(Coin.Build()).LocalPosition = new(0, ground + CoinHeight, 0);
    }
}
