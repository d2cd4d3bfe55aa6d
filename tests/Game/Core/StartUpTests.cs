/*
 * Runs the game from launch and checks the road to the menu, the platform settings made on the
 * way, and what happens when a file is missing or malformed. Each test builds its own driver,
 * because platform, memory or assets have to be set before the first frame. Waits of four seconds
 * are longer than the three a normal start takes, so a game still in an early procedure by then is
 * really being held there.
 */
using System.Globalization;
using System.Text;

namespace PebbleDash.Tests;

public sealed class StartUpTests
{
    const string Root = "Assets/GameMain/";

    [Theory]
    [InlineData(PlatformKind.Desktop, "de-DE", "Launch Splash InitResources Preload GameLoad GameMenu")]
    [InlineData(PlatformKind.Android, "tr-TR", "Launch Splash InitResources Preload GameLoad GameMenu")]
    [InlineData(PlatformKind.Editor, "", "Launch Splash Preload GameLoad GameMenu")]
    public void The_game_goes_from_launch_through_the_bar_to_the_menu(PlatformKind kind, string culture, string road)
    {
        // German writes decimals with a comma and Turkish has its own casing of the letter i, so
        // parsing or changing case by the current culture would show up here.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using var game = new GameDriver(platform => platform with { Kind = kind });
        List<string> passed = [];
        var seconds = game.WaitUntil(() =>
        {
            // The condition is checked over and over, so a procedure is noted many times and
            // Distinct reduces it to one entry. Before the first procedure an empty name is noted,
            // which Trim removes from the joined text.
            passed.Add(game.Procedure?.GetType().Name["Procedure".Length..] ?? "");
            return game.Procedure is ProcedureGameMenu;
        });
        game.Step(3);

        Assert.Equal(road, string.Join(' ', passed.Distinct()).Trim());
        Assert.Equal(3, seconds, 0.05f);
        Assert.Null(Scenes.Find<UILoad>());
        Assert.Equal(60, Application.TargetFrameRate);
        Assert.Equal(
            Enumerable.Range(1, 16).Select(number => $"Character_{number}_Prefab"),
            GameResources.Instance.skins.Select(skin => skin.Name)
        );
        var music = Assert.Single(game.Audio.Playing, sound => sound.Loop);
        Assert.Equal("MusicMeadow", music.Name);
        Assert.InRange(music.Volume, 0.1f, 0.9f);
    }

    /// <summary>
    /// The limit is 3.75 * 1024 = 3840 megabytes, and a device with exactly that much gets no
    /// shadows.
    /// </summary>
    [Theory]
    [InlineData(3840, false)]
    [InlineData(3850, true)]
    public void Shadows_need_more_than_three_and_three_quarter_gigabytes(int megabytes, bool shadows)
    {
        using var game = new GameDriver(platform => platform with { MemoryMegabytes = megabytes });
        Assert.Equal(shadows, Quality.Shadows);
    }

    [Fact]
    public void In_an_updatable_mode_the_game_stays_at_the_splash_with_a_full_bar()
    {
        using var game = new GameDriver();
        // The mode has to be changed before the first frame, while the splash has not yet acted on
        // it.
        FrameworkComponent.Get<ResourceComponent>().Mode = ResourceMode.Updatable;
        game.Wait(4);

        Assert.IsType<ProcedureSplash>(game.Procedure);
        Assert.Equal(1, Scenes.Find<UILoad>()!.progress.FillAmount);
    }

    /// <summary>
    /// The sound row has columns 0 to 4 and so lacks column 5, the XML is never closed, a text key
    /// is misspelt, and the last file is valid JSON without an object. Each must hold the game in
    /// the preload.
    /// </summary>
    [Theory]
    [InlineData("DataTables/Sound.txt", "\t1\tToo short\tTune\t0", "no column 5")]
    [InlineData("Localization/English/Dictionaries/Default.xml", "<Dictionaries>", "malformed")]
    [InlineData("Res/Localization/TextData.asset", """{ "strOnlin": "" }""", "strOnlin")]
    [InlineData("Res/GameConfig.asset", "null", "no object")]
    public void A_file_that_fails_to_load_is_logged_with_its_reason_and_waited_for(
        string path,
        string text,
        string reason
    )
    {
        using var game = new GameDriver();
        Assets.Register(Root + path, Encoding.UTF8.GetBytes(text));
        game.Wait(4);

        Assert.IsType<ProcedurePreload>(game.Procedure);
        // Path and reason must share one line, and Assert.Single rejects a message that is
        // repeated while the game waits.
        Assert.Contains(reason, Assert.Single(game.Log.Lines, line => line.Contains(Root + path)));
    }

    [Fact]
    public void A_skin_that_fails_to_load_is_logged_with_its_path()
    {
        using var game = new GameDriver();
        // Skins are indexed from 0 and their files numbered from 1, so index 15 is Character_16.
        // Unlike the files above, a missing skin does not stop the game from reaching the menu.
        Assets.Unregister(AssetUtility.GetSkinAsset(15));
        game.ReachMenu();

        Assert.Single(game.Log.Errors, line => line.Contains("Skin/Character_16_Prefab.prefab"));
    }

    [Fact]
    public void Music_that_was_switched_off_is_silent_from_the_first_note_after_a_restart()
    {
        using var game = new GameDriver().AsReturningPlayer().ReachMenu();
        SaveData.Instance.SetMusic(false);
        game.Restart();
        game.ReachMenu();

        // Played also lists sounds that have ended, so a loop begun aloud and silenced afterwards
        // could not hide from this check.
        var music = Assert.Single(game.Audio.Played, sound => sound.Loop);
        Assert.Equal((0f, 0f), (music.Volume, music.Voice.Volume));
    }
}
