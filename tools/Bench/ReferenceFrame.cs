using System.Diagnostics;

namespace PebbleDash.Tools;

/// <summary>
/// The renderer alone, as a yardstick for the scenes: a fixed field of some 30,000 lit, shadowed triangles, the sun's
/// shadow map, the edge filter, bloom and a small interface, in a run of its own with no game in it. Drawn beside the
/// scenes in the same process, it tells what the machine can do at the moment, however busy it is.
/// </summary>
sealed class ReferenceFrame : IDisposable
{
    /// <summary>Rows of exhibits, and as many in each: the view shows some 30,000 of their triangles.</summary>
    const int Rows = 15;
    const float Spacing = 4.2f;

    static readonly Color[] Colors = Color.Hues(0xff5a6e, 0xff9f38, 0xffd633, 0x54dc6b, 0x36a9ff, 0xa574ff);

    readonly Driver _driver;

    public ReferenceFrame(Vector2 screenSize)
    {
        var game = Run.Current;
        _driver = new Driver();
        Screen.Size = screenSize;
        var scene = Scenes.Active;
        var ground = new Vector3(Rows * Spacing + 8, 1, Rows * Spacing + 8);
        scene.Add("Ground", new Vector3(0, -0.5f, Rows * Spacing / 2)).With(new MeshRenderer(Slab(ground)));

        Mesh[] shapes =
        [
            Fine(m => m.RoundedBox(new Paint(Colors[0]) { Gloss = 0.5f }, 1.6f, 1.6f, 1.6f).On(0, 0, 0)),
            Fine(m => m.Sphere(new Paint(Colors[4]) { Gloss = 1 }, 0.9f).At(0, 0.9f, 0)),
            Fine(m => m.Cylinder(new Paint(Colors[2]), 0.7f, 2.4f).On(0, 0, 0)),
            Fine(m =>
            {
                m.Capsule(new Paint(Colors[3]), 0.5f, 2.2f).On(0, 0, 0);
                m.Torus(new Paint(Colors[1]) { Glow = 1 }, 0.7f, 0.18f).At(0, 2.4f, 0).Turned(90, 0, 0);
            }),
            Fine(m => m.Rock(new Paint(Colors[5]), 1, seed: 3).On(0, 0, 0)),
        ];
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Rows; column++)
        {
            var place = new Vector3((column - (Rows - 1) / 2f) * Spacing, 0, row * Spacing + 3);
            scene
                .Add("Exhibit", place)
                .With(new MeshRenderer(shapes[(row * 7 + column * 3) % shapes.Length]))
                .Rotation = Quaternion.Euler(0, row * 37 + column * 53, 0);
        }

        var eye = scene.Add("Camera", new Vector3(0, 5, -6)).With(new Camera(), new CustomBloomEffect());
        eye.Rotation = Quaternion.LookAlong(new Vector3(0, -0.35f, 1));
        AddInterface();
        _driver.Wait(1);
        game.MakeCurrent();
    }

    /// <summary>Steps the empty run and draws it, and gives the frame's cost as the bench counts a scene's.</summary>
    /// <remarks>The run that was current before is current again afterwards.</remarks>
    public double DrawFrame(Display display)
    {
        var (game, start) = (Run.Current, Stopwatch.GetTimestamp());
        _driver.Step();
        display.Draw();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        game.MakeCurrent();
        return milliseconds;
    }

    public void Dispose() => _driver.Dispose();

    /// <summary>Near or far, as many triangles as a level's props have up close.</summary>
    static Mesh Fine(Action<MeshBuilder> recipe) =>
        MeshBuilder.Make(m =>
        {
            m.StaysFine = true;
            recipe(m);
        });

    static Mesh Slab(Vector3 size) => Fine(m => m.Box(new Paint(0x8fd16a), size));

    /// <summary>About what a level's controls put on the screen.</summary>
    static void AddInterface()
    {
        var sheet = new UiRect("Interface").With(new Canvas());
        var coins = sheet.AddCounter("Coins", Pictures.Coin);
        coins.Value = "15/90";
        coins.Frame().At(-760, 470);
        var progress = sheet.AddBar("Progress", Palette.Green, 690);
        progress.FillAmount = 0.4f;
        progress.Frame().At(0, 470);
        sheet.AddLabel("Checkpoint", "Checkpoint 12(24%)").At(0, 400);
        sheet.AddIconButton("Pause", Palette.Blue, Pictures.Pause).UiRect.At(860, 460);
        sheet.AddIconButton("Shoes", Palette.Purple, Pictures.JumpShoes, 150).UiRect.At(-820, -100);
        sheet.AddIconButton("Jump", Palette.Green, Pictures.Jump, 200).Round().UiRect.At(780, -380);
        Scenes.Keep(sheet);
    }
}
