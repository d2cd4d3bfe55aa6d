/*
 * Places a dais with a spinning cup and sunburst at bearing 0, and screens, speakers and stars to
 * its two sides. The meshes are built once in static fields, and AddTo only places them. Around
 * sets a thing's position and turns its +z side outwards, so fronts are modelled towards -z. The
 * cup and the sunburst have meshes of their own because they spin while the dais stands still.
 */
namespace PebbleDash.Content;

/// <summary>
/// The stage that the player faces: the cup before a turning sunburst, between two screens that show the call.
/// </summary>
static class ShowStage
{
    /// <summary>
    /// The dais has a radius of 4.6, so its near edge lies at 20.4, just outside the pool's radius
    /// of 20.
    /// </summary>
    const float Distance = 25;
    const float ScreenBearing = 33;
    const float ScreenHeight = 4.3f;
    const float BurstRadius = 5.6f;
    const int Rays = 16;

    static readonly Paint Lit = Finishes.Glowing(0xffe9a0);
    static readonly Vector3 BurstMiddle = new(0, 3.6f, 2.4f);

    static readonly Mesh Dais = MeshBuilder.Make(m =>
    {
        // Each step is 1.1 narrower and 0.6 higher, which ends at 1.8, the height at which AddTo
        // stands the cup. The lit rings lie 0.02 above their steps, so that the surfaces do not
        // coincide.
        for (var step = 0; step < 3; step++)
        {
            var radius = 4.6f - step * 1.1f;
            m.Cylinder(0xff7ad9, radius, 0.6f).On(0, step * 0.6f, 0).Top(0x4a3cb0).Sides(20);
            m.Disc(Lit, radius, radius - 0.15f).At(0, step * 0.6f + 0.62f, 0).Sides(20);
        }
        m.Torus(Finishes.Gold, BurstRadius, 0.45f).Turned(90, 0, 0).At(BurstMiddle).Sides(28).Detail(0.5f);
        foreach (var (x, y) in Outlines.Oval(BurstRadius, BurstRadius, 24))
            m.Sphere(Lit, 0.26f).At(BurstMiddle + new Vector3(x, y, -0.45f)).Detail(0.3f);
    });

    static readonly Mesh Burst = MeshBuilder.Make(m =>
    {
        var rim = Outlines.Oval(BurstRadius, BurstRadius, Rays);
        // Each ray is a triangle from the centre to two neighbouring rim points. The modulo closes
        // the circle, and the count must stay even for the two colours to alternate across the
        // seam.
        for (var ray = 0; ray < Rays; ray++)
            m.Polygon(
                    Finishes.Glowing(ray % 2 == 0 ? 0x36a9ff : 0x7fdcff, 0.55f),
                    (0, 0),
                    rim[ray],
                    rim[(ray + 1) % Rays]
                )
                .Turned(0, 180, 0);
    });

    static readonly Mesh Cup = MeshBuilder.Make(m =>
    {
        var gold = Finishes.Gold with { Glow = 0.3f };
        m.Detail = 0.6f;
        m.RoundedBox(0x2b2660, 1.9f, 0.6f, 1.9f).On(default);
        m.Lathe(gold, (0.8f, 0.6f), (0.25f, 1), (0.25f, 1.5f), (1, 2), (1.4f, 2.9f), (1.5f, 3.8f));
        m.Disc(0xc98a10, 1.5f).At(0, 3.8f, 0);
        m.Torus(gold, 0.62f, 0.16f).Turned(90, 0, 0).At(1.65f, 2.9f, 0).Mirrored();
        // The star is 2.9 deep where the cup is about 2.8 across, so it shows on both sides as the
        // cup turns.
        m.Extrude(0xffffff, Outlines.Star(0.6f, 0.28f), 2.9f).At(0, 2.95f, 0);
    });

    static readonly Mesh Screen = MeshBuilder.Make(m =>
    {
        const float Width = CallBoard.Size + 1.5f,
            Height = CallBoard.Size + 2.3f;
        // Its front ends at 0.6 - 0.4 = 0.2 and the dark box's at 0.1, so the board at z = 0 lies
        // before both. The drop of 0.45 leaves room for the lamps below the board.
        m.RoundedBox(Finishes.Gold, Width, Height, 0.8f, 0.35f).At(0, ScreenHeight - 0.45f, 0.6f);
        m.Box(0x1d1848, Width - 1, Height - 0.8f, 0.2f).At(0, ScreenHeight - 0.45f, 0.2f);
        m.Box(0x2b2660, 0.6f, 1.2f, 0.6f).On(1.8f, 0, 0.6f).Mirrored();
        for (var bulb = 0; bulb < 7; bulb++)
            m.Sphere(Lit, 0.18f).At(Width / 2 - 0.26f, 1.1f + bulb * 0.92f, 0.15f).Detail(0.3f).Mirrored();
    });

    static readonly Mesh Speaker = MeshBuilder.Make(m =>
    {
        m.RoundedBox(0x2b2660, 1.8f, 3.4f, 1.4f, 0.15f).On(default);
        foreach (var (height, radius) in new[] { (1.1f, 0.7f), (2.6f, 0.45f) })
            using (m.At(new Vector3(0, height, -0.72f), new Vector3(-90, 0, 0)))
            {
                m.Disc(Finishes.Glowing(0x4fe3ff), radius, radius * 0.8f).Sides(12);
                m.Dome(0x8a7cc8, radius * 0.45f, 0.15f).Detail(0.4f);
            }
    });

    static readonly Mesh Star = MeshBuilder.Make(m =>
        m.Extrude(Finishes.Glowing(0xffd83d, 0.8f), Outlines.Star(0.9f, 0.42f), 0.3f)
    );

    public static void AddTo(SceneObject scenery)
    {
        var dais = scenery.Show(Dais).Around(0, Distance, ShowStands.Deck);
        dais.Show(Burst, BurstMiddle, new Motion { Spin = 14, SpinAxis = Vector3.UnitZ });
        dais.Show(Cup, Vector3.Up * 1.8f, new Motion { Spin = 40 });
        foreach (var side in Maths.Signs)
        {
            var screen = scenery.Show(Screen).Around(side * ScreenBearing, Distance - 1, ShowStands.Deck);
            // Around has set the yaw to the bearing, so this must follow it. A yaw of 33 becomes
            // 19.8: the screen keeps its place but faces a point about 16 behind the floor's
            // middle, on the camera's side.
            screen.LocalEuler *= 0.6f;
            CallBoard.AddTo(screen, Vector3.Up * ScreenHeight);
            scenery
                .Show(Speaker, motion: new Motion { Bob = 0.05f, Period = 0.45f })
                .Around(side * 17, Distance - 2, ShowStands.Deck);
            scenery.Show(Star, motion: new Motion { Spin = 70, Bob = 0.3f }).Around(side * 19, Distance, 3);
            scenery.Show(Star, motion: new Motion { Spin = -60, Bob = 0.3f }).Around(side * 45, Distance + 2, 6);
        }
    }
}
