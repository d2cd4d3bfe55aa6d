/*
 * Builds one sky object that holds the planets, moons, galaxies and nebulae as children, along
 * with two particle effects. Build hangs each body by bearing, elevation and distance, using the
 * unit-sized meshes from Planets. OnAfterFrame then moves the whole object to the camera, so the
 * bodies keep their directions however far the player travels.
 */
namespace PebbleDash.Content;

/// <summary>The planets and nebulae. They travel with the camera, and so seem endlessly far away.</summary>
sealed class DeepSky : Behaviour, IAfterFrame
{
    // Behind all scenery, and with their rings still within the camera's reach.
    const float PlanetDistance = 290;
    const float FarDistance = 365;
    /// <summary>
    /// The three distances set what covers what: nebulae lie behind the moons and galaxies, which
    /// lie behind the ringed planets.
    /// </summary>
    const float NebulaDistance = 390;

    static readonly Mesh Air = Planets.Haze(Color.Hex(0x6fc8ff, 0.9f), hole: 0.9f);
    static readonly Mesh PinkNebula = Planets.Haze(Color.Hex(0xe060e0, 0.4f));
    static readonly Mesh BlueNebula = Planets.Haze(Color.Hex(0x40a8ff, 0.38f));

    static readonly ParticleStyle ShootingStars = new()
    {
        Rate = 1.6f,
        Shape = EmitterShape.Box(new(420, 120, 420)),
        Life = (0.9f, 1.5f),
        Speed = (50, 80),
        Size = 0.6f,
        SizeOverLife = [0, 1, 0],
        Look = ParticleLook.Streak,
        Stretch = 22,
        Additive = 1,
        Colors = [Color.White, Color.Hex(0x9fe0ff)],
    };

    /// <summary>
    /// This effect sits on the sky object itself, so its sphere of sparkles is centred on the
    /// camera.
    /// </summary>
    static readonly ParticleStyle Stardust = new()
    {
        Rate = 22,
        Shape = EmitterShape.Sphere(34),
        Life = (2, 4),
        Speed = 0.3f,
        Size = (0.2f, 0.45f),
        SizeOverLife = [0, 1, 0],
        Look = ParticleLook.Sparkle,
        Additive = 1,
        Colors = [Color.White, Color.Hex(0x9fe0ff), Color.Hex(0xd8b8ff)],
    };

    public static SceneObject Build()
    {
        var sky = new SceneObject("DeepSky").With(new DeepSky(), new ParticleEffect(Stardust) { PlayOnEnable = true });
        sky.Add(new SceneObject("ShootingStars") { LocalEuler = new(110, 60, 0) })
            .With(new ParticleEffect(ShootingStars) { PlayOnEnable = true });

        void Hang(Mesh mesh, float bearing, float elevation, float distance, float radius, params Material[] materials)
        {
            // One rotation both places the body and turns it, so the -z side of its mesh, the side
            // made to be seen, looks back at the camera.
            var facing = Quaternion.Euler(-elevation, bearing, 0);
            sky.Add(
                    new SceneObject("Body")
                    {
                        LocalPosition = facing.Turn(Vector3.Forward * distance),
                        LocalRotation = facing,
                        LocalScale = new(radius),
                    }
                )
                .With(new MeshRenderer(mesh, materials) { CastsShadow = false, Clarity = 1 });
        }

        Hang(Planets.Amber, 24, -4, PlanetDistance, 46);
        Hang(Planets.Violet, -72, -5, PlanetDistance, 52);
        Hang(Planets.Jade, 112, -6, PlanetDistance, 48);
        Hang(Planets.Home, -28, -42, FarDistance, 150);
        // Seen from the centre, the edge of a globe of radius 150 at 365 covers a circle of about
        // 164.5 at that distance. The hole in the air has a radius of 0.9 * 180 = 162, so its
        // inner edge hides just behind the globe and no gap shows.
        Hang(Air, -28, -42, FarDistance, 180, Material.Transparent);
        Hang(Planets.Moon, -30, 4, FarDistance, 15);
        Hang(Planets.Moon, 72, -20, FarDistance, 26);
        Hang(Planets.Moon, 190, -8, FarDistance, 48);
        Hang(Planets.Galaxy, 68, 4, FarDistance, 36);
        Hang(Planets.Galaxy, -135, -12, FarDistance, 50);
        Hang(PinkNebula, 66, 2, NebulaDistance, 110, Material.Transparent);
        Hang(BlueNebula, -36, 3, NebulaDistance, 95, Material.Transparent);
        Hang(PinkNebula, -125, -8, NebulaDistance, 130, Material.Transparent);
        Hang(BlueNebula, 155, -14, NebulaDistance, 120, Material.Transparent);
        return sky;
    }

    /// <summary>
    /// Only the position is copied. Taking the rotation too would make the sky turn with the view.
    /// Without a main camera the sky goes to the origin.
    /// </summary>
    public void OnAfterFrame() => Owner.Position = Camera.Main?.Owner.Position ?? default;
}
