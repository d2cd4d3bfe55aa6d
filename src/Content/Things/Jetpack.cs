/*
 * Models a pack with two mirrored engines and assembles it, switched off, with a flame and a
 * vapour trail for each side. Mesh, flames and trails are all placed from Nozzle, so they move
 * together when it changes. RocketBackpackCtrl receives the effects, while TailTucker tucks the
 * wearer's tail for as long as the pack is active.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>The jetpack with its flames and vapour trails. Its origin goes on a skin's "MountPoint".</summary>
public static class Jetpack
{
    /// <summary>
    /// The right engine's lower end, and the origin of its shapes. The left one has the same Y and
    /// Z with X negated.
    /// </summary>
    static readonly Vector3 Nozzle = new(0.16f, -0.32f, -0.17f);

    static readonly Mesh Model = MeshBuilder.Make(m =>
    {
        var (steel, slate) = (Shiny(0xdfe8ff), Shiny(0x4a4690));
        // Reaches from z = -0.22 to 0.02, so it sinks slightly into the wearer's back and leaves
        // no gap.
        m.RoundedBox(slate, 0.34f, 0.38f, 0.24f, 0.06f).At(0, 0, -0.1f);
        m.Sphere(Glowing(0x8ff0ff, 0.8f), 0.045f).At(0, 0.06f, -0.235f);
        using (m.Mirror())
        using (m.At(Nozzle))
        {
            m.Cone(slate, 0.105f, 0.11f, 0.065f).On(default).Sides(10);
            m.Lathe(steel, (0.06f, 0.09f), (0.118f, 0.15f), (0.13f, 0.28f), (0.122f, 0.42f)).Sides(12);
            m.Lathe(Shiny(0x36a9ff), (0.12f, 0.41f), (0.13f, 0.42f), (0.11f, 0.51f), (0.06f, 0.585f), (0, 0.62f))
                .Sides(12);
            m.Cylinder(Gold, 0.136f, 0.05f).At(0, 0.24f, 0).Sides(12);
            // The fin's inner edge, at 0.1, lies inside the hull, which is at least 0.118 wide
            // there, so the two join.
            m.Extrude(Shiny(0xff9f38), [(0.1f, 0.36f), (0.26f, 0.17f), (0.27f, 0.02f), (0.1f, 0.15f)], 0.04f, 0.012f);
        }
    });

    static readonly ParticleStyle Fire = Sparks.Puffs with
    {
        Rate = 70,
        Shape = EmitterShape.Cone(7, 0.02f),
        Life = (0.16f, 0.24f),
        Speed = (3, 4),
        Drag = 0,
        Size = (0.2f, 0.26f),
        SizeOverLife = [0.7f, 1, 0.7f, 0.15f],
        ColorOverLife = Color.Hues(0xffffff, 0xffe14d, 0xff9f38, 0xff5a2e),
        Additive = 0.25f,
        Local = true,
    };

    static readonly ParticleStyle Smoke = Sparks.Puffs with
    {
        Rate = 12,
        Shape = EmitterShape.Cone(25, 0.05f),
        Speed = (1, 2),
        Size = (0.2f, 0.34f),
    };

    /// <summary>Switched off, as it is until the player uses it.</summary>
    public static SceneObject Build()
    {
        var jetpack = new SceneObject("Jetpack") { Active = false };
        // The arguments are evaluated before With runs, so the flames and trails are already
        // children when the controller is attached.
        return jetpack.With(
            new MeshRenderer(Model),
            new TailTucker(),
            new RocketBackpackCtrl
            {
                fx_fire1 = Flame(1),
                fx_fire2 = Flame(-1),
                fx_trail1 = Vapour(1),
                fx_trail2 = Vapour(-1),
            }
        );

        ParticleEffect Flame(int side)
        {
            var flame = jetpack
                .Add(Sparks.Group("Flame"))
                .Emitting(0, Fire, pitch: 180)
                .Emitting(-0.7f, Smoke, pitch: 180);
            flame.LocalPosition = Nozzle with { X = side * Nozzle.X };
            return flame.Get<ParticleEffect>();
        }

        // The extra 0.27 is the fin's outermost point, so each trail starts beside a fin tip, at x
        // = 0.43 or -0.43.
        SceneObject Vapour(int side) =>
            jetpack
                .Add("Vapour", Nozzle with { X = side * (Nozzle.X + 0.27f) })
                .With(new Trail(0.1f, 0.6f, Color.Hues(0xffffff, 0x8ff0ff)));
    }
}
