/*
 * Lays out a display of the renderer's abilities under a single parent object. AddTo is the way
 * in: AddPaints sets out a grid of patterned tiles with a row of material samples above it, and
 * AddEffects adds a row of particle fountains and a moving comet. Tiles and fountain styles are
 * made by walking the enums, so a new pattern or particle look joins the display without a change
 * here.
 */
namespace PebbleDash.Tools;

/// <summary>Every pattern, material and particle, side by side about the origin.</summary>
static class Gallery
{
    static readonly Color[] Colors = Color.Hues(0xff5a6e, 0xff9f38, 0xffd633, 0x54dc6b, 0x36a9ff, 0xa574ff);

    static readonly Mesh Coin = MeshBuilder.Make(m =>
        m.Cylinder(new Paint(0xffc21f) { Gloss = 1, Glow = 0.3f }, 0.4f, 0.12f, 0.04f).Turned(90, 0, 0)
    );

    public static void AddTo(Scene scene)
    {
        var gallery = scene.Add("Gallery");
        AddPaints(gallery);
        AddEffects(gallery);
    }

    /// <summary>
    /// Tints a copy, so that the shared default material keeps its own colour.
    /// </summary>
    static Material Tinted(int rgb) => Material.Default.Copy().Set(Material.ColorProperty, Color.Hex(rgb));

    static void AddPaints(SceneObject gallery)
    {
        foreach (var pattern in Enum.GetValues<Pattern>())
        {
            // The enum's number picks both colour and place. Colours wrap round: with six of them,
            // pattern 7 takes colour 1.
            var (index, color) = ((int)pattern, Colors[(int)pattern % Colors.Length]);
            var paint = new Paint(color).Patterned(pattern, color.Lighter(0.5f));
            var size = new Vector3(3, 1.5f, 3);
            // Six tiles make a row, by integer division: index 7 is column 1, row 1, which gives x
            // = -4.8 and z = 0. Tiles 3 wide at a pitch of 3.2 leave gaps of 0.2.
            gallery
                .Add($"{pattern}", new(index % 6 * 3.2f - 8, -0.75f, index / 6 * 3.2f - 3.2f))
                .With(new MeshRenderer(MeshBuilder.Make(m => m.RoundedBox(paint, size))), new BoxCollider(size));
        }

        var ball = MeshBuilder.Make(m => m.Sphere(new Paint(Color.White) { Gloss = 1 }, 0.9f));
        var lantern = MeshBuilder.Make(m => m.Torus(new Paint(0xff5030) { Glow = 1 }, 0.8f, 0.2f).Turned(90, 0, 0));
        var crate = MeshBuilder.Make(m => m.RoundedBox(0xffffff, 1.6f, 1.6f, 1.6f).Fitted());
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
            Colors = Colors,
        };
        // Each style is a copy of the fountain with one property changed, so differences between
        // neighbours come from that property alone.
        ParticleStyle[] styles =
        [
            .. Enum.GetValues<ParticleLook>().Select(look => fountain with { Look = look }),
            fountain with
            {
                Mesh = Coin,
            },
        ];
        // Eight fountains would run evenly from x = -9.8 to 9.8; further ones extend the row to
        // the right only.
        for (var i = 0; i < styles.Length; i++)
            gallery
                .Add("Fountain", new(i * 2.8f - 9.8f, 1.5f, 4))
                .With(new ParticleEffect(styles[i]) { PlayOnEnable = true });

        var comet = gallery.Add("Comet", new(-8, 1, -4)).With(new Trail(0.5f, 1, Color.White, Color.Hex(0xa574ff)));
        comet.MoveTo(new Vector3(0, 1.5f, -3), 1.6f);
    }
}
