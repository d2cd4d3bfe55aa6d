using System.Diagnostics;
using System.Drawing;
using System.Globalization;
using System.Text.Json.Nodes;

namespace PebbleDash.Tests;

/// <summary>
/// The Windows package, unpacked and played under a compatibility layer on a virtual screen, with the mouse and keys,
/// from the launch through a first level and back to the menu into a colour match.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class WindowsBuildTests
{
    const float SceneChange = 0.15f;

    // More than the matchmaking's own changes, as its places fill.
    const float NewScene = 0.3f;

    // Where the jump button shows green in a level and in a match, and a loading screen shows none.
    const float ControlsShown = 0.9f;
    static readonly Rectangle JumpButton = new(1085, 570, 15, 20);
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    static readonly TimeSpan BetweenTries = TimeSpan.FromSeconds(0.5);
    static readonly string Pictures = Path.Combine(WorkingCopy.Folder, "artifacts", "wine");

    [PackagesFact]
    public void The_windows_build_plays_a_level_and_a_match_and_saves_where_windows_keeps_application_data()
    {
        var controls = Rehearse();
        using var build = new TemporaryFolder();
        Packages.Unpack("win-x64", build.Path);
        using var screen = new VirtualScreen();
        using var wine = new Wine(screen.Display, ("SDL_AUDIO_DRIVER", "dummy"));
        var program = Path.Combine(build.Path, "PebbleDash", "PebbleDash.exe");
        using var game = wine.Start(program);
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        var record = Path.Combine(wine.LocalApplicationData, "PebbleDash", "save.json");
        Directory.CreateDirectory(Pictures);
        try
        {
            var blank = screen.Picture();
            var launch = Await("the launch", () => File.Exists(record) && screen.ChangeSince(blank) > SceneChange);
            var menu = Await("the menu", () => screen.ChangeSince(launch) > SceneChange);

            Repeat(until: SaveKeys.IsSave, "true", () => screen.Click(controls.Card));
            Repeat(until: SaveKeys.CameraAnimation, "true");
            Await("the runner choice", () => screen.ChangeSince(menu) > SceneChange);
            Repeat(until: SaveKeys.SelectCharacter, "true", () => screen.Click(controls.Runner));

            // The choice fades in over the level itself, so only the controls tell the two apart.
            var level = Await("the level", ShowsControls);
            // The camera follows the runner, so the view changes plainly only once it has run a way.
            var run = Await("the run", () => screen.ChangeSince(level) > SceneChange, () => screen.Hold("w", 2));
            var end = Await("the level's end", () => screen.ChangeSince(run) > SceneChange, () => screen.Hold("k", 1));

            var back = Await(
                "the menu again",
                () => screen.ChangeSince(end) > SceneChange,
                () => screen.Click(controls.Home)
            );
            var arenas = Await(
                "the challenges",
                () => screen.ChangeSince(back) > SceneChange,
                () => screen.Click(controls.Challenges)
            );
            var match = Await(
                "the matchmaking",
                () => screen.ChangeSince(arenas) > SceneChange,
                () => screen.Click(controls.Arena)
            );
            Await("the colour match", () => screen.ChangeSince(match) > NewScene && ShowsControls());
            screen.Hold("a", seconds: 2);

            StillRunning("in the match");
            Assert.Equal("Pebble Dash", WindowTitle(screen));
            RefusedSecondGame(wine, screen, program);
            StillRunning("after a second game was refused");

            // As a player closes the window.
            screen.Hold("alt+F4", seconds: 0);
            Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), "The window does not close.");
            Assert.Equal(0, game.ExitCode);
            Assert.DoesNotContain("Exception", errors.Result + output.Result);
            Assert.Contains("组件初始化成功：开始展示广告！", output.Result);
            Assert.Equal("true", Saved(record, SaveKeys.SelectCharacter));
        }
        finally
        {
            game.Kill();
        }

        byte[] Await(string scene, Func<bool> shown, params Action[] acts)
        {
            for (var watch = Stopwatch.StartNew(); !shown(); )
            {
                if (watch.Elapsed > Patience)
                    Assert.Fail($"The window never showed {scene}: see {Keep($"not {scene}").Path}");
                Array.ForEach(acts, act => act());
                if (game.WaitForExit(BetweenTries))
                    StillRunning($"before {scene}");
            }
            return Keep(scene).Picture;
        }

        bool ShowsControls() => screen.GreenIn(JumpButton) > ControlsShown;

        // The error stream is complete only once the game has ended, which the messages wait for.
        void StillRunning(string when)
        {
            if (game.HasExited)
                Assert.Fail($"The game ended {when}: {errors.Result}");
        }

        (byte[] Picture, string Path) Keep(string scene)
        {
            var picture = screen.Picture();
            var path = System.IO.Path.Combine(
                Pictures,
                $"{Directory.GetFiles(Pictures, "*.png").Length + 1} {scene}.png"
            );
            ScreenPicture.Save(picture, path);
            return (picture, path);
        }

        void Repeat(string until, string reads, params Action[] acts)
        {
            for (var watch = Stopwatch.StartNew(); Saved(record, until) != reads; )
            {
                Assert.True(watch.Elapsed < Patience, $"\"{until}\" never became {reads} in {record}.");
                Array.ForEach(acts, act => act());
                if (game.WaitForExit(BetweenTries))
                    StillRunning($"before \"{until}\" became {reads}");
            }
        }
    }

    /// <summary>
    /// A player who starts the game again from the desktop, which gives it no console, sees why it will not play: a box
    /// over the first game, which goes with its button.
    /// </summary>
    static void RefusedSecondGame(Wine wine, VirtualScreen screen, string program)
    {
        var first = GameWindows(screen);
        using var second = wine.StartAtTerminal(program);
        string[] windows;
        for (var watch = Stopwatch.StartNew(); (windows = [.. GameWindows(screen).Except(first)]).Length == 0; )
        {
            // The box holds the game until it is closed, so a game that ends first has shown none.
            Assert.False(second.WaitForExit(BetweenTries), "A second game ended without saying why in a box.");
            Assert.True(watch.Elapsed < Patience, "A second game showed nothing.");
        }
        ScreenPicture.Save(screen.Picture(), Path.Combine(Pictures, "a second game.png"));
        using (var geometry = Processes.Start("xdotool", ["getwindowgeometry", "--shell", windows[0]], screen.Display))
        {
            var shell = geometry
                .StandardOutput.ReadToEnd()
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            // The screen's points count upwards, the window system's downwards.
            var (x, y) = (shell["X"] + shell["WIDTH"] / 2, shell["Y"] + shell["HEIGHT"] / 2);
            screen.Click(new(x, WindowSize.Default.Height - y));
        }
        screen.Hold("Return", seconds: 0);
        Assert.True(second.WaitForExit(TimeSpan.FromMinutes(1)), "The box of a second game does not close.");
        Assert.Equal(1, second.ExitCode);
    }

    static string[] GameWindows(VirtualScreen screen)
    {
        using var search = Processes.Start("xdotool", ["search", "--name", "^Pebble Dash$"], screen.Display);
        var windows = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        search.WaitForExit();
        return windows;
    }

    static string WindowTitle(VirtualScreen screen)
    {
        using var search = Processes.Start("xdotool", ["search", "--name", "Pebble", "getwindowname"], screen.Display);
        var title = search.StandardOutput.ReadToEnd().Trim();
        search.WaitForExit();
        return title;
    }

    static string? Saved(string record, string key)
    {
        try
        {
            return File.Exists(record) ? JsonNode.Parse(File.ReadAllText(record))![key]?.ToJsonString() : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Rehearses without a window, so that the test follows the layout wherever it goes.</summary>
    static (Vector2 Card, Vector2 Runner, Vector2 Home, Vector2 Challenges, Vector2 Arena) Rehearse()
    {
        using var game = new GameDriver().ReachMenu();
        var (card, runner) = (Click("Level0"), Click("Character2"));
        game.WaitUntil(() => GameMgr.isGame);
        game.Tap(Key.K);
        var home = Click("Choices/Home");
        var challenges = Click("Tabs/Challenge");
        var arena = Click($"Level{GameDriver.ColorArena}");
        game.WaitUntil(() => GameMgr.bs_GameStart, timeout: 60);
        return (card, runner, home, challenges, arena);

        Vector2 Click(string path)
        {
            game.Wait(2);
            game.ClickWhenReady(path);
            return Input.MousePosition;
        }
    }
}
