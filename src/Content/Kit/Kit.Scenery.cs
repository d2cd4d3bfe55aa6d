namespace PebbleDash.Content;

public static partial class Kit
{
    static readonly Color Haze = Color.Hex(0xe2efff);

    // Places are shares of the screen, so that the sky is evenly filled at any shape.
    static readonly (float X, float Y, float Width, float Speed)[] Clouds =
    [
        (0.08f, 0.80f, 260, 9),
        (0.46f, 0.70f, 200, 6),
        (0.78f, 0.88f, 300, 11),
        (0.26f, 0.42f, 220, 7),
        (0.66f, 0.36f, 280, 10),
        (0.04f, 0.05f, 620, 16),
        (0.30f, 0.02f, 520, 16),
        (0.55f, 0.06f, 660, 16),
        (0.82f, 0.03f, 560, 16),
    ];

    extension(UiRect parent)
    {
        /// <summary>An opaque sky with drifting clouds, over the whole parent.</summary>
        public UiRect AddSky(string name = "Sky")
        {
            var sky = parent.AddPatch(name, Color.Hex(0x3d9bff), radius: 0).Stretch().Blocking();
            sky.GradientTo = Color.Hex(0xc4ecff);
            // The haze closes the gaps between the lowest clouds.
            var haze = sky.UiRect.AddPatch("Haze", Haze.WithAlpha(0), radius: 0);
            haze.UiRect.FullWidth(0, 110);
            haze.GradientTo = Haze;
            foreach (var (x, y, width, speed) in Clouds)
                sky.UiRect.AddPicture("Cloud", Pictures.Cloud, width, width * 0.45f)
                    .Colored(Color.White.WithAlpha(width > 400 ? 1 : 0.7f))
                    .At(new Vector2(x, y), 0, 0)
                    .Owner.Attach(new UiDrift { Speed = speed });
            return sky.UiRect;
        }

        /// <summary>A far island that bobs in a sky.</summary>
        public Image AddIsland(Picture island, float size, float period)
        {
            var picture = parent.AddIcon("Island", island, size);
            picture.Owner.Attach(new UiIdleMotion { Bob = 12, Period = period });
            return picture;
        }

        /// <summary>
        /// A dark stage over the whole parent, lit at one height, for a prize that has the screen to itself.
        /// </summary>
        public void AddSpotlight(float y)
        {
            var dark = parent.AddPatch("Backdrop", Color.Hex(0x221a5c), radius: 0).Stretch().Blocking();
            dark.GradientTo = Color.Hex(0x5a2fb0);
            dark.UiRect.AddRays("Rays", 1700, Palette.Purple.WithAlpha(0.55f)).At(0, y);
            dark.UiRect.AddIcon("Glow", Pictures.Glow, 1200).Colored(Color.Hex(0xffb8f0, 0.7f)).At(0, y);
        }

        /// <summary>Slowly turning light, to put behind a prize.</summary>
        public Image AddRays(string name, float size, Color? color = null)
        {
            var rays = parent.AddIcon(name, Pictures.Rays, size).Colored(color ?? Color.Hex(0xfff0a8, 0.8f));
            rays.Owner.Attach(new UiIdleMotion { Spin = -14 });
            return rays;
        }

        /// <summary>Glints that come and go in an area for as long as it is shown.</summary>
        public UiParticles AddSparkles(string name, float width, float height) =>
            parent
                .AddRect(name, width, height)
                .Attach(
                    new UiParticles(UiParticleStyle.Sparkles with { Sprite = Pictures.Sparkle })
                    {
                        PlaysOnEnable = true,
                    }
                );

        /// <summary>A cannon on the parent's edge that shoots confetti across the screen.</summary>
        /// <param name="direction">Degrees clockwise from straight up.</param>
        public UiParticles AddConfetti(Vector2 anchor, float direction, bool playsOnEnable = false) =>
            parent
                .AddRect("Confetti")
                .At(anchor, 0, 0)
                .Attach(
                    new UiParticles(UiParticleStyle.Confetti with { Direction = direction, Speed = 3400, Spread = 44 })
                    {
                        PlaysOnEnable = playsOnEnable,
                    }
                );

        /// <summary>A pointing hand whose pivot is its fingertip.</summary>
        public Image AddHand(float size = 170) =>
            parent.AddIcon("Hand", Pictures.Hand, size).Pivoted(new Vector2(0.39f, 0.94f)).Tilted(20);
    }
}
