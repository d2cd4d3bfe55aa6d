using System.Diagnostics;
using System.Text.Json.Nodes;

namespace PebbleDash.Tests;

/// <summary>The shipped program in a real window, in real time. Its record on disk tells how far it has come.</summary>
[Trait("Speed", "Slow")]
public sealed class RealWindowTests
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    static readonly TimeSpan BetweenTries = TimeSpan.FromSeconds(0.5);

    [LinuxFact]
    public void A_first_game_is_played_with_mouse_and_keys_and_is_heard()
    {
        using var folder = new TemporaryFolder();
        PlayFirstGame("desktop", screen => screen.Hold("s", seconds: 3), SoundRecording.Into(folder["played.raw"]));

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

    /// <returns>What the game wrote to its error stream.</returns>
    static string PlayFirstGame(string platform, Action<VirtualScreen> runBackwards, (string, string)[] sound)
    {
        var (card, character, skipOffer) = FindControls();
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

    static string? Saved(TemporaryFolder data, string key) =>
        File.Exists(data["save.json"])
            ? JsonNode.Parse(File.ReadAllText(data["save.json"]))![key]?.ToJsonString()
            : null;

    /// <summary>Rehearses without a window, so that the test follows the layout wherever it goes.</summary>
    static (Vector2 Card, Vector2 Character, Vector2 SkipOffer) FindControls()
    {
        using var game = new GameDriver().ReachMenu();
        var (card, character) = (Click("Level0"), Click("Character2"));
        game.Wait(1);
        UIGame.instance!.OpenSkipAd();
        return (card, character, Click("SkipOffer/Box/Accept"));

        Vector2 Click(string path)
        {
            game.Wait(2);
            game.ClickWhenReady(path);
            return Input.MousePosition;
        }
    }
}
