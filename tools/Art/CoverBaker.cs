/*
 * Starts a real game for each scene, poses it, photographs it and writes a PNG under
 * Pictures/Covers. Stagings maps each scene to a function that returns a running GameDriver with
 * the camera already aimed: Stage for parkour levels, StageMatch for the two arenas. Bake captures
 * that state through a Viewfinder, and Compress coarsens the colours until the file is small
 * enough.
 */
using SkiaSharp;

namespace PebbleDash.Tools;

/// <summary>Renders each level's cover from its real scene, with the runners setting out.</summary>
static class CoverBaker
{
    const int MostBytes = 350_000;
    /// <summary>
    /// The largest step between neighbouring channel values that is tried before baking fails.
    /// </summary>
    const int CoarsestShade = 12;
    const float LeapHeight = 1;
    const float SettingOut = 0.7f;
    /// <summary>
    /// The secondsIn values in Stagings pick moments of matches played from this seed, so look at
    /// both arena covers again after changing it.
    /// </summary>
    const int MatchSeed = 3;

    static readonly WindowSize Size = new(1280, 720);

    /// <summary>For each scene, what starts a game in it and aims the camera.</summary>
    static readonly Dictionary<string, Func<GameDriver>> Stagings = ParkourLevels
        .All()
        .Select(level => (level.SceneName, (Func<GameDriver>)(() => Stage(level))))
        .Append(("ColorSurvival", () => StageMatch(GameDriver.ColorArena, secondsIn: 4.9f)))
        .Append(("FruitSurvival", () => StageMatch(GameDriver.FruitArena, secondsIn: 35.6f)))
        .ToDictionary();

    public static IEnumerable<string> Scenes => Stagings.Keys;

    public static void BakeAll(string assets)
    {
        foreach (var scene in Scenes)
            Bake(assets, scene);
    }

    /// <summary>
    /// The scene must be a key of Stagings, or the lookup throws.
    /// </summary>
    public static void Bake(string assets, string scene)
    {
        // The game must stay alive until the picture is captured; disposal runs in reverse order,
        // so it goes last.
        using var game = Stagings[scene]();
        using var viewfinder = new Viewfinder(Size);
        using var captured = viewfinder.Capture();
        var folder = Directory.CreateDirectory(Path.Combine(assets, "Pictures", "Covers"));
        // Compress runs before the file is opened, so a picture that does not fit leaves the
        // existing cover untouched.
        File.WriteAllBytes(Path.Combine(folder.FullName, $"{scene}.png"), Compress(captured));
    }

    static GameDriver Stage(LevelDesign level)
    {
        // Both camera points are given relative to the checkpoint and turned into world positions
        // below, so they move along with it.
        var (checkpoint, from, at) = level.Cover;
        var game = new PlayOptions(level.Index, From: checkpoint).StartGame().EnterLevel(level.Index);
        game.Wait(SettingOut);
        var frame = Engine.Scenes.Find<CourseMap>()!.Checkpoints[checkpoint];
        // A checkpoint past the last stage has no route of its own and borrows the last one: with
        // 5 stages, checkpoint 5 uses route 4.
        SpreadRobots(Engine.Scenes.Find<CourseMap>()!.Routes[Math.Min(checkpoint, level.StageCount - 1)]);
        Vantage.Look(frame.ToWorld(from), frame.ToWorld(at));
        game.Step(); // A skyline that travels with the camera catches up.
        return game;
    }

    static GameDriver StageMatch(int arena, float secondsIn)
    {
        var game = new GameDriver(platform => platform with { Seed = MatchSeed }).AsReturningPlayer().EnterLevel(arena);
        new MatchPilot(game).Play(secondsIn);
        Player.instance!.playerView.look.FindBelow<MeshRenderer>()!.Enabled = false;
        // These are world positions, shared by both arenas.
        Vantage.Look(new Vector3(-1.5f, 6, -11), new Vector3(0.6f, 0.2f, 7)).FieldOfView = 46;
        return game;
    }

    /// <summary>They set out in a bunch; the picture has them strung along the stage.</summary>
    static void SpreadRobots(Route route)
    {
        var robots = RobotManager.instance!.robots;
        for (var i = 0; i < robots.Count; i++)
        {
            // Divides the route into equal parts and leaves both ends free: 3 robots on 12 steps
            // stand at steps 3, 6 and 9. The index stays below the step count, as the divisor
            // exceeds the number of robots.
            var place = route.Steps[(i + 1) * route.Steps.Count / (robots.Count + 1)].Position;
            // Robots in a jump are lifted by 0.5 or 1.5 in turn, so they do not hang at one
            // height; the others stand on their step.
            robots[i].Owner.Position = place + Vector3.Up * (robots[i].isJump ? LeapHeight * (i % 2 + 0.5f) : 0);
        }
    }

    /// <summary>Gives up fine shades of colour until the picture is small enough.</summary>
    static byte[] Compress(SKBitmap picture)
    {
        // Shade 1 changes nothing, so a picture that already fits keeps its exact colours.
        for (var shade = 1; shade <= CoarsestShade; shade++)
        {
            // Rounds to the nearest multiple of shade: with 5, 128 becomes 130. With 4, 255 would
            // become 256 and wrap to 0 as a byte, hence the limit.
            byte Round(byte channel) => (byte)Math.Min(255, (channel + shade / 2) / shade * shade);
            using var rounded = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            rounded.Pixels = [.. picture.Pixels.Select(p => new SKColor(Round(p.Red), Round(p.Green), Round(p.Blue)))];
            using var pixels = rounded.PeekPixels();
            // Which filter setting packs better depends on the picture, so both are tried before
            // more colour is given up. The first file that fits is taken, even if the other would
            // be smaller.
            foreach (
                var filters in (SKPngEncoderFilterFlags[])
                    [SKPngEncoderFilterFlags.AllFilters, SKPngEncoderFilterFlags.None]
            )
            {
                using var file = pixels.Encode(new SKPngEncoderOptions(filters, zLibLevel: 9))!;
                if (file.Size <= MostBytes)
                    return file.ToArray();
            }
        }
        throw new HarnessException($"The cover does not fit into {MostBytes} bytes.");
    }
}
