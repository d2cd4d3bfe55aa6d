namespace PebbleDash.Content;

/// <summary>Platforms that do not last. Fading ones and glass look the same in every level.</summary>
public static class VanishingPieces
{
    const float PaneThickness = 0.25f;
    const float PaneSeam = 0.25f;

    // A colour for each note of the scale.
    static readonly int[] NoteColors = [0xffd84a, 0xb4ec4a, 0x52e39a, 0x4adfe8, 0x56b0ff, 0x8a8cff, 0xc084ff, 0xff9be4];

    static readonly Paint Pane = new Paint(Color.Hex(0xbff3ff, 0.45f)) { Gloss = 1 };
    static readonly Paint PaneEdge = new Paint(Color.Hex(0xffffff, 0.85f)) { Gloss = 1 };

    extension(Stage stage)
    {
        /// <summary>
        /// Keys that play the next note of the scale when they are stepped on, and then vanish for a second.
        /// </summary>
        public Stage FadingRow(int count, float swing = 0, float size = 2.4f, float gap = 1, float rise = 0)
        {
            var site = stage.Open();
            var look = site.Model(size, m => DrawKey(m, size));
            for (var i = 0; i < count; i++)
            {
                var key = site.Frame.Add("Platform_Fade", Row.Place(i, size, gap, rise, Row.Alternate(i) * swing));
                var tint = Color.Hex(NoteColors[i % NoteColors.Length]);
                var material = Material
                    .Transparent.Copy()
                    .Set(Material.ColorProperty, tint)
                    .Set(Material.AlphaProperty, 1);
                var top = site.Part(default, look, key, material).With(Site.Slab(size, size, 0.45f));
                top.Name = "Platform_Fade_Top";
                site.Board(key.With(new PlatformFade { model = top.Get<MeshRenderer>() }), size, size);
            }
            return site.End(count * (size + gap), count * rise);
        }

        /// <summary>
        /// Pads that fade away for 3 s of every 7, or with <c>blinks</c> are gone for 3 s of every 6.
        /// </summary>
        public Stage TimedPads(
            int count,
            bool blinks = false,
            float stagger = 0.15f,
            float swing = 0,
            float size = 2.8f,
            float gap = 1.3f,
            float rise = 0
        )
        {
            var site = stage.Open();
            for (var i = 0; i < count; i++)
            {
                var place = Row.Place(i, size, gap, rise, Row.Alternate(i) * swing);
                site.Board(site.AddTimedPad(place, size, blinks, -i * stagger), size, size);
            }
            return site.End(count * (size + gap), count * rise);
        }

        /// <summary>
        /// A bridge of rows, one for each letter: "L", "M" or "R" is the place of the row's one firm tile, and the others
        /// are glass that breaks for good.
        /// </summary>
        public Stage GlassBridge(string firm, float size = 2.2f, float gap = 0.9f, float rise = 0)
        {
            var site = stage.Open();
            for (var row = 0; row < firm.Length; row++)
            for (var column = 0; column < 3; column++)
            {
                var place = Row.Place(row, size, gap, rise, (column - 1) * (size + PaneSeam));
                if ("LMR"[column] == firm[row])
                    site.Pad(place, size, size);
                else
                    site.AddPane(place, size, size);
            }
            return site.End(firm.Length * (size + gap), firm.Length * rise);
        }

        /// <summary>
        /// Pads with glass between them: the first runner sprints across, and whoever comes later jumps.
        /// </summary>
        public Stage GlassRun(int panes, float pane = 2.2f, float size = 2.4f)
        {
            var site = stage.Open();
            for (var i = 0; i < panes; i++)
            {
                site.AddPane(new(0, 0, i * (pane + size) + pane / 2), size, pane - 0.1f);
                site.Pad(Row.Place(i, size, pane), size, size);
            }
            return site.End(panes * (pane + size));
        }
    }

    /// <summary>A pad that comes and goes within an outline that stays. It is not yet on the route.</summary>
    public static SceneObject AddTimedPad(this Site site, Vector3 at, float size, bool blinks, float phase)
    {
        var look = site.Model((size, blinks), m => site.Theme.TimedPad(m, size, !blinks));
        var pad = site.Part(at, look, null, blinks ? Material.Default : Material.Transparent);
        site.ComeAndGo(pad.With(Site.Slab(size, size, 0.4f)), !blinks, phase);
        site.Draw(
            at - Vector3.Up * 0.15f,
            m => DrawRim(m, PaneEdge with { Color = Color.White }, size - 0.3f, size - 0.3f, 0.05f)
        );
        return pad;
    }

    /// <summary>Glass that breaks for good, so no route may rely on it.</summary>
    public static void AddPane(this Site site, Vector3 at, float width, float length)
    {
        var look = site.Model(
            (width, length),
            m =>
            {
                m.Box(Pane, width - 0.1f, PaneThickness, length - 0.1f).Under(0, -0.01f, 0);
                DrawRim(m, PaneEdge, width - 0.1f, length - 0.1f, 0.1f);
                m.Quad(PaneEdge, 0.22f, length * 0.5f).Turned(0, 35, 0).At(-0.25f, 0, 0);
                m.Quad(PaneEdge, 0.08f, length * 0.35f).Turned(0, 35, 0).At(0.2f, 0, 0);
            }
        );
        var glass = site.Frame.Add("PlatformGlass", at);
        var pane = site.Part(default, look, glass, Material.Transparent).With(Site.Slab(width, length, PaneThickness));
        pane.Name = "PlatformGlassChild";
        var shatter = glass.Add(GlassShatter.Build(new Vector3(width, PaneThickness, length)));
        glass.Attach(new PlatformGlass { pane = pane, shatter = shatter });
        site.Reserve(at, at, width / 2);
    }

    static void DrawRim(MeshBuilder m, Paint paint, float width, float length, float thickness)
    {
        m.Box(paint, thickness, thickness, length + thickness).Under(width / 2, 0, 0).Mirrored();
        m.Box(paint, width, thickness, thickness).Under(0, 0, length / 2);
        m.Box(paint, width, thickness, thickness).Under(0, 0, -length / 2);
    }

    /// <summary>Grey, to be tinted, with a quaver on top.</summary>
    static void DrawKey(MeshBuilder m, float size)
    {
        m.RoundedBox(new Paint(Color.White) { Gloss = 0.6f }, size, 0.45f, size, 0.18f).Under(default).Fade(0xc8c8c8);
        using (m.At(new Vector3(0, 0.02f, 0), scale: size / 2.4f))
        {
            m.Slab(0x70708a, Outlines.Oval(0.36f, 0.28f, 10), 0.02f).At(-0.22f, 0, -0.45f).FineOnly();
            m.Slab(
                    0x70708a,
                    [
                        (0, -0.45f),
                        (0.14f, -0.45f),
                        (0.14f, 0.38f),
                        (0.55f, 0.12f),
                        (0.55f, 0.42f),
                        (0.14f, 0.75f),
                        (0, 0.75f),
                    ],
                    0.02f
                )
                .FineOnly();
        }
    }
}
