/*
 * Builds a scene in two parts that stand far apart: a climbing course of islands and coloured
 * steps with clouds, a coin and dolls, and a gallery of patterned tiles, material samples and
 * particle effects. AddTo creates both, and the Gallery property tells a caller where the second
 * one is. The meshes are static fields, made once and shared by the objects that draw them, so
 * steps of different colours differ only in their materials. Positions in each part are relative
 * to its parent object.
 */
namespace PebbleDash.Tools;

/// <summary>A scene for judging the renderer: a short course, and beside it a gallery of paints and effects.</summary>
static class SampleCourse
{
    /// <summary>
    /// Kept as plain RGB numbers and turned into colours where they are used, by Tinted for the
    /// steps and by Color.Hex for tiles and fountains.
    /// </summary>
    static readonly int[] Colors = [0xff5a6e, 0xff9f38, 0xffd633, 0x54dc6b, 0x36a9ff, 0xa574ff];

    /// <summary>
    /// White, because one mesh serves every step and the material brings the colour.
    /// </summary>
    static readonly Mesh Step = MeshBuilder.Make(m => m.RoundedBox(0xffffff, 2.2f, 0.5f, 2.2f, 0.14f).Under(0, 0, 0));

    /// <summary>
    /// The origin lies in the middle of the top surface, and AddCourse counts on that for the
    /// collider and for what stands on the island. Each layer starts 0.1 above the bottom of the
    /// one over it (the second at -0.4 under a slab that ends at -0.5), so no gap shows between
    /// them.
    /// </summary>
    static readonly Mesh Island = MeshBuilder.Make(m =>
    {
        m.RoundedBox(0x6fd04a, 8, 0.5f, 10, 0.18f)
            .Under(0, 0, 0)
            .Top(new Paint(0x8cec5c).Patterned(Pattern.Checker, 0x7edf52, 2.6f));
        m.RoundedBox(0xc9834f, 7.4f, 1.4f, 9.4f, 0.3f).Under(0, -0.4f, 0).Fade(0xa3623c);
        m.RoundedBox(0xa3623c, 4.6f, 1.2f, 6, 0.3f).Under(0, -1.7f, 0);
        m.Cylinder(0x9a5c36, 0.2f, 1.4f).On(3, 0, 4);
        m.Ellipsoid(0x2fbf6b, 1, 0.8f, 1).At(3, 1.9f, 4).Detail(0.7f);
        m.Sphere(0x4fd87f, 0.65f).At(3, 2.8f, 4).Detail(0.7f);
    });

    static readonly Mesh Cloud = MeshBuilder.Make(m =>
    {
        // Set before the shapes are added, so that it applies to all of them.
        m.Detail = 0.5f;
        var white = new Paint(Color.White) { Glow = 0.55f };
        m.Ellipsoid(white, 4, 2.6f, 3);
        m.Ellipsoid(white, 3, 1.7f, 2.4f).At(3.6f, -0.6f, 0).Mirrored();
    });

    static readonly Mesh Doll = MeshBuilder.Make(m =>
    {
        m.RoundedBox(0x2f7bff, 0.6f, 0.55f, 0.4f, 0.15f).On(0, 0.4f, 0);
        m.Capsule(0x2b2f63, 0.12f, 0.5f).On(0.15f, 0, 0).Mirrored();
        m.Limb(0xffcfa8, new(0.34f, 0.85f, 0), new(0.5f, 0.5f, 0), 0.09f).Mirrored();
        // Shapes from here on belong to joint 1, the head, and are placed relative to it, not to
        // the feet. The shapes above stay with the body.
        m.Joint = 1;
        m.Sphere(0xffcfa8, 0.38f).At(0, 0.3f, 0);
        m.Dome(new Paint(0xff4757) { Gloss = 0.5f }, 0.41f).At(0, 0.38f, 0);
        m.Sphere(0x23204a, 0.05f).At(0.13f, 0.28f, 0.34f).Mirrored();
    });

    static readonly Mesh Coin = MeshBuilder.Make(m =>
        m.Cylinder(new Paint(0xffc21f) { Gloss = 1, Glow = 0.3f }, 0.4f, 0.12f, 0.04f).Turned(90, 0, 0)
    );

    /// <summary>
    /// The clouds reach at most 130 to either side of the course, so an offset of 300 keeps the
    /// gallery clear of them.
    /// </summary>
    public static Vector3 Gallery => new(300, 0, 0);

    public static void AddTo(Scene scene)
    {
        AddCourse(scene.Add("Course"));
        var gallery = scene.Add("Gallery", Gallery);
        AddPaints(gallery);
        AddEffects(gallery);
    }

    static Material Tinted(int rgb) => Material.Default.Copy().Set(Material.ColorProperty, Color.Hex(rgb));

    static void AddCourse(SceneObject course)
    {
        // A running position: each island, step and gap starts where the last one ended.
        var at = Vector3.Zero;
        for (var stage = 0; stage < 5; stage++)
        {
            // The collider is 1 high and its centre lies half a unit down, so its top meets the
            // island's surface at height 0.
            course
                .Add("Island", at)
                .With(new MeshRenderer(Island), new BoxCollider(new(8, 1, 10)) { Center = Vector3.Down / 2 });
            // Six strides shift the path by (5.4, 2.7, 19.2) on even stages and by (-14.4, 2.7,
            // 19.2) on odd ones, so the course climbs steadily while it swings from side to side.
            var stride = new Vector3(stage % 2 == 0 ? 0.9f : -2.4f, 0.45f, 3.2f);
            at += Vector3.Forward * 4;
            // The position is moved on before it is used, so the first step lies one stride beyond
            // the island's edge area and the last is where the next gap begins.
            foreach (var color in Colors)
                course.Add("Step", at += stride).With(new MeshRenderer(Step, Tinted(color)));
            at += Vector3.Forward * 7;
        }

        // A fixed seed gives the same clouds on every run, so that pictures can be compared.
        var random = new Random(3);
        for (var i = 0; i < 40; i++)
        {
            // Every fourth cloud, ten of the forty, hangs above at 18 to 33; the others lie below
            // at -45 to -15, as the upper bound of Next is exclusive.
            var place = new Vector3(
                random.Next(-130, 130),
                i % 4 == 0 ? random.Next(18, 34) : random.Next(-45, -14),
                random.Next(35, 150)
            );
            // Without this, the clouds overhead could throw shadows on the course.
            course.Add("Cloud", place).With(new MeshRenderer(Cloud) { CastsShadow = false });
        }
        course
            .Add("Coin", new(-1, 1, 3.5f))
            .With(
                new MeshRenderer(Coin)
                {
                    Motion = new() { Spin = 120, Bob = 0.1f },
                }
            );
        AddDoll(course, default, 10);
        AddDoll(course, new(-2.4f, 0, 1.5f), 150);
        AddDoll(course, new(3.8f, 1, 0.5f), 220);
    }

    static void AddDoll(SceneObject course, Vector3 at, float yaw)
    {
        var doll = course.Add("Doll", at);
        doll.Rotation = Quaternion.FromYaw(yaw);
        var head = doll.Add("Head", Vector3.Up * 0.95f);
        head.LocalEuler = new Vector3(0, 0, 10);
        // The order of the joints must match the numbers used in the Doll mesh: 0 is the body and
        // 1 the head. The head is tilted by 10 degrees on its own, which shows that the joint
        // works.
        doll.With(new MeshRenderer(Doll) { Joints = [doll, head] }, GroundMark.BlobShadow());
    }

    static void AddPaints(SceneObject gallery)
    {
        foreach (var pattern in Enum.GetValues<Pattern>())
        {
            // The enum's number picks the colour, wrapping after six, and the place in the grid
            // below: pattern 8 takes colour 2 and stands in column 2 of row 1, at x = -1.6 and z =
            // 0.
            var (index, color) = ((int)pattern, Color.Hex(Colors[(int)pattern % Colors.Length]));
            var paint = new Paint(color).Patterned(pattern, color.Lighter(0.5f));
            var size = new Vector3(3, 1.5f, 3);
            gallery
                .Add($"{pattern}", new(index % 6 * 3.2f - 8, -0.75f, index / 6 * 3.2f - 3.2f))
                .With(new MeshRenderer(MeshBuilder.Make(m => m.RoundedBox(paint, size))), new BoxCollider(size));
        }

        // One ball mesh serves three of the samples, so what differs between them is the material.
        var ball = MeshBuilder.Make(m => m.Sphere(new Paint(Color.White) { Gloss = 1 }, 0.9f));
        var lantern = MeshBuilder.Make(m => m.Torus(new Paint(0xff5030) { Glow = 1 }, 0.8f, 0.2f).Turned(90, 0, 0));
        var crate = MeshBuilder.Make(m => m.RoundedBox(0xffffff, 1.6f, 1.6f, 1.6f).Fitted());
        // The third sample gets two materials, a tinted one and an outline drawn in addition to
        // it.
        MeshRenderer[] exhibits =
        [
            new(ball, Tinted(0x36a9ff)),
            new(ball, new Material(Shader.Transparent).Set(Material.ColorProperty, Color.Hex(0xbfefff, 0.4f))),
            new(
                ball,
                Tinted(0xffc21f),
                new Material(Shader.Outline)
                    .Set(Material.OutlineColor, Color.Hex(0xff40c0))
                    .Set(Material.OutlineWidth, 0.08f)
            ),
            new(lantern),
            new(crate, Material.Default.Copy().Set(Material.MainTexture, Pictures.Fruit("strawberry"))),
        ];
        // Five samples stand 3.2 apart, from x = -8 to 4.8; another one would come at 8.
        for (var i = 0; i < exhibits.Length; i++)
            gallery.Add("Exhibit", new(i * 3.2f - 8, 1, 0.5f)).With(exhibits[i]);
        gallery.Add("Mark", new(8.8f, 2, -3.2f)).With(new GroundMark(Color.Hex(0xff2030), 1.3f) { Ringed = true });
    }

    static void AddEffects(SceneObject gallery)
    {
        var fountain = new ParticleStyle
        {
            Rate = 14,
            Shape = EmitterShape.Cone(22),
            Speed = (4, 5),
            Gravity = 5,
            Spin = (60, 200),
            Size = (0.3f, 0.5f),
            Colors = [.. Colors.Select(rgb => Color.Hex(rgb))],
        };
        // The copies share every setting but the one named, and the last throws the course's coin
        // mesh.
        ParticleStyle[] styles =
        [
            .. Enum.GetValues<ParticleLook>().Select(look => fountain with { Look = look }),
            fountain with
            {
                Mesh = Coin,
            },
        ];
        for (var i = 0; i < styles.Length; i++)
            gallery
                .Add("Fountain", new(i * 2.8f - 9.8f, 1.5f, 4))
                .With(new ParticleEffect(styles[i]) { PlayOnEnable = true });

        // The trail is attached before the move begins, so it is there to follow the comet from
        // the start.
        var comet = gallery.Add("Comet", new(-8, 1, -4)).With(new Trail(0.5f, 1, Color.White, Color.Hex(0xa574ff)));
        comet.MoveTo(new Vector3(0, 1.5f, -3), 1.6f);
    }
}
