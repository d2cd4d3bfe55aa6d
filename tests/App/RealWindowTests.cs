using System.Diagnostics;
using System.Drawing;
using System.Text.Json.Nodes;

namespace PebbleDash.Tests;

/// <summary>The shipped program in a real window, in real time. Its record on disk tells how far it has come.</summary>
[Trait("Speed", "Slow")]
public sealed class RealWindowTests
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    static readonly TimeSpan BetweenTries = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    // The scene to either side of the course ahead, where the robots run, and clear of the interface.
    static readonly Rectangle[] Scenery = [new(240, 130, 300, 290), new(740, 130, 300, 290)];
    const float StillScene = 0.1f;
    const float TurnedScene = 0.2f;

    [LinuxFact]
    public void A_first_game_is_played_with_mouse_and_keys_and_is_heard()
    {
        using var folder = new TemporaryFolder();
        PlayFirstGame(
            "desktop",
            screen => screen.Hold("s", seconds: 3),
            SoundRecording.Into(folder["played.raw"]),
            LookAround
        );

        var recording = new SoundRecording(folder["played.raw"]);
        Assert.InRange(recording.Peak, 0.1f, SoundMixer.Ceiling);
        // An effect may cover any one moment of the tune.
        Assert.Contains([1, 3, 5], second => recording.Holds("MusicMeadow.ogg", second));
        Assert.True(recording.Holds("Death.ogg"));
        Assert.False(recording.Holds("MusicPrison.ogg", fromSeconds: 1));
    }

    [LinuxFact]
    public void A_first_game_is_played_with_a_finger_and_without_a_sound_device()
    {
        var errors = PlayFirstGame(
            "android",
            screen => screen.Drag(new(400, 400), new(400, 200), seconds: 3),
            [("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", "no-such-file")]
        );

        Assert.StartsWith("Warning: There is no sound device", errors);
    }

    /// <summary>
    /// The pointer goes for every button and back, and through the settings, and the view stays; only the right
    /// button turns it, a full turn across the window's width.
    /// </summary>
    static void LookAround(VirtualScreen screen, Controls controls)
    {
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        var (before, middle) = (screen.Picture(), new Vector2(WindowSize.Default.Width, WindowSize.Default.Height) / 2);
        screen.Glide(controls.Character, middle);
        foreach (var button in controls.Hud)
        {
            screen.Glide(middle, button);
            screen.Glide(button, middle);
        }
        screen.Glide(middle, controls.Hud[0]);
        screen.Click(controls.Hud[0]);
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        screen.Glide(controls.Hud[0], controls.SettingsClose);
        screen.Click(controls.SettingsClose);
        screen.Glide(controls.SettingsClose, middle);
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        Assert.InRange(screen.ChangeSince(before, Scenery), 0, StillScene);

        var fifth = WindowSize.Default.Width / 5;
        screen.DragRight(fifth);
        Thread.Sleep(TimeSpan.FromSeconds(0.3));
        Assert.InRange(screen.ChangeSince(before, Scenery), TurnedScene, 1);
        // The rest of the width makes a full turn, and a slow frame rate lets the camera ease into place late.
        screen.DragRight(WindowSize.Default.Width - fifth);
        for (var watch = Stopwatch.StartNew(); screen.ChangeSince(before, Scenery) > StillScene; )
        {
            Assert.True(watch.Elapsed < Settling, "A full turn did not bring the view back.");
            Thread.Sleep(BetweenTries / 5);
        }
    }

    /// <returns>What the game wrote to its error stream.</returns>
    static string PlayFirstGame(
        string platform,
        Action<VirtualScreen> runBackwards,
        (string, string)[] sound,
        Action<VirtualScreen, Controls>? inPlay = null
    )
    {
        var controls = FindControls();
        var (card, character, skipOffer) = (controls.Card, controls.Character, controls.SkipOffer);
        using var screen = new VirtualScreen();
        using var data = new TemporaryFolder();
        using var game = Processes.StartGame(
            ["--platform", platform, "--data-dir", data.Path],
            [screen.Display, .. sound]
        );
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        try
        {
            var menu = screen.Picture();
            Repeat(until: SaveKeys.IsSave, "true", () => menu = screen.Picture(), () => screen.Click(card));
            Repeat(until: SaveKeys.CameraAnimation, "true");
            Assert.True(screen.ChangeSince(menu) > 0.15f, "The window still shows the menu.");
            Repeat(until: SaveKeys.SelectCharacter, "true", () => screen.Click(character));
            inPlay?.Invoke(screen, controls);
            // The offer only comes up once the runner has run off the start three times.
            Repeat(until: SaveKeys.LevelProgress(0), "1", () => runBackwards(screen), () => screen.Click(skipOffer));

            game.AskToEnd();
            Assert.True(game.WaitForExit(Patience));
            Assert.Equal(0, game.ExitCode);
            Assert.DoesNotContain("Exception", errors.Result + output.Result);
            return errors.Result;
        }
        finally
        {
            game.Kill();
        }

        void Repeat(string until, string reads, params Action[] acts)
        {
            for (var watch = Stopwatch.StartNew(); Saved(data, until) != reads; )
            {
                Assert.True(watch.Elapsed < Patience, $"\"{until}\" never became {reads}.");
                Array.ForEach(acts, act => act());
                if (game.WaitForExit(BetweenTries))
                    Assert.Fail($"The game ended: {errors.Result}");
            }
        }
    }

    /// <param name="Hud">The buttons that the first level shows, the pause button first.</param>
    sealed record Controls(Vector2 Card, Vector2 Character, Vector2 SkipOffer, Vector2[] Hud, Vector2 SettingsClose);

    static string? Saved(TemporaryFolder data, string key) =>
        File.Exists(data["save.json"])
            ? JsonNode.Parse(File.ReadAllText(data["save.json"]))![key]?.ToJsonString()
            : null;

    /// <summary>Rehearses without a window, so that the test follows the layout wherever it goes.</summary>
    static Controls FindControls()
    {
        using var game = new GameDriver().ReachMenu();
        var (card, character) = (Click("Level0"), Click("Character2"));
        game.Wait(1);
        var hud = UIGame.instance!;
        Vector2[] buttons =
        [
            PointOf(hud.pauseBtn),
            PointOf(hud.skipBtn),
            PointOf(hud.addJumpBtn),
            PointOf(hud.jumpBtn),
        ];
        game.Click(hud.pauseBtn.Owner.ToString());
        game.Wait(1);
        var close = PointOf(((UISetting)GameEntry.UI.GetUIForm(UIFormId.SetForm)!).btnQuit);
        game.ClickAt(close);
        UIGame.instance!.OpenSkipAd();
        return new(card, character, Click("SkipOffer/Box/Accept"), buttons, close);

        Vector2 PointOf(Component control) => game.ScreenPointOf(control.Owner.ToString());

        Vector2 Click(string path)
        {
            game.Wait(2);
            game.ClickWhenReady(path);
            return Input.MousePosition;
        }
    }
}
