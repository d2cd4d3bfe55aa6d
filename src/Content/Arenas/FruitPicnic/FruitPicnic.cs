/*
 * Sets up the picnic arena in steps, from the light and the bowl to the match. Build is an
 * iterator, so nothing happens until a caller enumerates it, and the match is added only if the
 * caller goes on past the yield of 0.8. Garnish, PicnicSpread and Orchard each hang their parts on
 * the same scenery object. The meshes are static and shared by whatever shows them.
 */
namespace PebbleDash.Content;

/// <summary>Fruit Frenzy: a raft of biscuits over a bowl of punch, at a giants' picnic in an orchard.</summary>
static class FruitPicnic
{
    const float Rim = -2.6f;
    const float RimWidth = 2.6f;
    const float SignBearing = 35;
    const float SignHeight = 4.1f;
    const int Sides = 40;

    static readonly Atmosphere Afternoon = new()
    {
        SunDirection = Vector3.Normalize(new Vector3(0.4f, -0.8f, 0.45f)),
        Shade = Color.Hex(0xa9a0d2),
        Horizon = Color.Hex(0xdff4e4),
        Nadir = Color.Hex(0xbfe8b0),
        FogStart = 50,
        FogEnd = 190,
    };

    static readonly Mesh[] Biscuits = [Biscuit(0xf2c079, 0xdda257), Biscuit(0xe3a25c, 0xc9853f)];

    static readonly Mesh Punch = MeshBuilder.Make(m =>
        m.Disc(Finishes.Glowing(0xe01f4a, 0.45f).Patterned(Pattern.Waves, 0xff5470, 6), Arena.PoolRadius).Sides(Sides)
    );

    static readonly Mesh Bowl = MeshBuilder.Make(m =>
    {
        const float Inner = Arena.PoolRadius,
            Outer = Inner + RimWidth;
        var glaze = Finishes.Shiny(0x4fc3e8).Patterned(Pattern.Dots, Color.White, 4);
        // The three profiles share the points (Outer, Rim - 0.5) and (Inner, Rim - 0.5). Move such
        // a point in both of its profiles, or the bowl gapes there.
        m.Lathe(glaze, (Inner - 3, Orchard.Ground), (Inner + 1, Orchard.Ground + 2), (Outer, Rim - 0.5f)).Sides(Sides);
        m.Lathe(
                Finishes.Shiny(0xffffff),
                (Outer, Rim - 0.5f),
                (Outer - 0.3f, Rim),
                (Inner + 0.3f, Rim),
                (Inner, Rim - 0.5f)
            )
            .Sides(Sides);
        // At the level of the punch the wall has come in by 0.6, so the disc of punch, as wide as
        // the pool, runs into it and shows no edge.
        m.Lathe(glaze, (Inner, Rim - 0.5f), (Inner - 0.6f, Arena.PoolLevel)).Sides(Sides);
    });

    static readonly Mesh Sign = MeshBuilder.Make(m =>
    {
        var wood = new Paint(0xb9713f).Patterned(Pattern.Planks, 0x8f5129, 4);
        // Measured from SignHeight, the 1.9 of extra height leaves a margin of 0.5 above the board
        // and 1.4 below it.
        m.RoundedBox(wood, CallBoard.Size + 1, CallBoard.Size + 1.9f, 0.5f, 0.2f).At(0, SignHeight - 0.45f, 0.3f);
        m.Box(0x8f5129, 0.5f, 1.4f, 0.4f).On(1.8f, 0, 0.4f).Mirrored();
    });

    public static IEnumerable<float> Build(Scene scene)
    {
        scene.Atmosphere = Afternoon;
        var scenery = Arena.AddScenery(scene);
        scenery.Show(Bowl);
        scenery.Show(Punch, Vector3.Up * Arena.PoolLevel, new Motion { Flow = new Vector2(0.04f, 0.02f) });
        Garnish.AddTo(scenery);
        AddAudience(scenery);
        yield return 0.3f;
        PicnicSpread.AddTo(scenery);
        yield return 0.6f;
        Orchard.AddTo(scenery);
        yield return 0.8f;
        Arena.AddMatch(scene, BlockSurvivalManager.FruitRounds, Biscuits);
    }

    static void AddAudience(SceneObject scenery)
    {
        const float Radius = Arena.PoolRadius + RimWidth / 2;
        // With signs at 35 and -35, the rows run from -26 to 26 and from 44 to 316, which keeps 9
        // degrees free on either side of a sign.
        Crowd.Seat(scenery, 9 - SignBearing, SignBearing - 9, Radius, Rim);
        Crowd.Seat(scenery, SignBearing + 9, 351 - SignBearing, Radius, Rim);
        foreach (var side in Maths.Signs)
        {
            var sign = scenery.Show(Sign).Around(side * SignBearing, Radius + 0.4f, Rim);
            // Scales down the turn that Around has just given, so it has to follow that call.
            sign.LocalEuler *= 0.6f;
            CallBoard.AddTo(sign, Vector3.Up * SignHeight);
        }
    }

    static Mesh Biscuit(int dough, int holes) =>
        MeshBuilder.Make(m =>
        {
            const float Layer = Arena.BlockHeight * 0.38f,
                Width = FloorBlock.Width;
            var top = new Paint(dough).Patterned(Pattern.Dots, holes, 0.85f);
            m.RoundedBox(holes, Width, Layer, Width, 0.1f).Under(default).Top(top);
            // The outer layers take 0.38 of the height each and leave 0.24 between them. The
            // filling is 0.38 high too, so it reaches 0.07 into both and no slit shows.
            m.Box(0xfff6e0, Width - 0.2f, Layer, Width - 0.2f).At(0, -Arena.BlockHeight / 2, 0);
            m.Box(holes, Width, Layer, Width).On(0, -Arena.BlockHeight, 0);
        });
}
