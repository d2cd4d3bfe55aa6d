using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace PebbleDash.Tools;

// The ways through the game that many tests and tools share.
public sealed partial class GameDriver
{
    public const int ColorArena = GameMgr.LevelCount;
    public const int FruitArena = ColorArena + 1;

    const string RecordFile = "save.json";
    const int MostDrags = 12;
    const float DragLength = 250;
    const float MenuEntrySeconds = 2;

    public ProcedureState? Procedure => Clock.Frame == 0 ? null : GameEntry.Procedure.CurrentProcedure;

    /// <summary>The record as it has been written to storage.</summary>
    public JsonObject Saved => Storage.Read(RecordFile);

    /// <summary>
    /// Puts values into the stored record, under <see cref="SaveKeys"/>. Call it before the first frame.
    /// </summary>
    public GameDriver Seed(params ReadOnlySpan<(string Key, JsonNode? Value)> values)
    {
        if (Clock.Frame > 0)
            throw new HarnessException("The record can only be seeded before the first frame of a run.");
        var record = Saved;
        foreach (var (key, value) in values)
            record[key] = value;
        Storage.Write(RecordFile, record.ToJsonString());
        return this;
    }

    /// <summary>Seeds a player who is past every first-run guide, wears skin 0 and has every switch on.</summary>
    public GameDriver AsReturningPlayer(int unlockedLevels = GameMgr.LevelCount)
    {
        string[] flags =
        [
            SaveKeys.IsSave,
            SaveKeys.CameraAnimation,
            SaveKeys.SelectCharacter,
            SaveKeys.Sfx,
            SaveKeys.Music,
            SaveKeys.Vibra,
            SaveKeys.Skin(0),
            .. Enumerable.Range(0, unlockedLevels).Select(SaveKeys.LevelUnlock),
        ];
        return Seed([.. flags.Select(key => (key, (JsonNode?)true))]);
    }

    /// <summary>Hurries through the loading bar in long frames, and stops when the menu has just opened.</summary>
    public GameDriver ReachMenu()
    {
        Hurry(() => Procedure is ProcedureGameMenu);
        WaitUntil(() => RenderCharacher.Shown != null);
        return this;
    }

    /// <summary>
    /// Asks the menu procedure for a level, locked or not, and stops when play has begun or, in a first game, the
    /// intro.
    /// </summary>
    public GameDriver EnterLevel(int levelIndex)
    {
        ReachMenu();
        var config = GameResources.Instance.gameConfig;
        var level = config.parkourLevels.Concat(config.challengeLevels).ElementAt(levelIndex);
        GameMgr.curMode = level.gameMode;
        ((ProcedureGameMenu)Procedure!).ChangeScene(level.sceneName, levelIndex);
        return AwaitPlay();
    }

    /// <summary>
    /// As <see cref="EnterLevel"/>, but by a click on the level's card, after its tab if it is a challenge.
    /// </summary>
    public GameDriver EnterLevelByCard(int levelIndex) => ClickLevelCard(levelIndex).AwaitPlay();

    /// <summary>Stops before the loading form has opened.</summary>
    public GameDriver ClickLevelCard(int levelIndex)
    {
        ReachMenu().Wait(MenuEntrySeconds);
        var card = $"Level{levelIndex}";
        if (!this.IsShown(card))
        {
            this.ClickWhenReady(levelIndex < GameMgr.LevelCount ? "Tabs/Parkour" : "Tabs/Challenge");
            Wait(MenuEntrySeconds);
        }
        var list = this.Ui(card).FindAbove<ScrollView>()!;
        for (var drags = 0; drags < MostDrags && !this.CanClick(card); drags++)
            this.Drag(list.Owner.ToString(), Vector2.UnitY * DragLength);
        this.Click(card);
        return this;
    }

    /// <summary>Opens a form, and steps until it is there.</summary>
    public T Open<T>(UIFormId id, object? userData = null)
        where T : UGuiForm
    {
        GameEntry.UI.OpenUIForm(id, userData);
        return WaitForForm<T>();
    }

    public T WaitForForm<T>()
        where T : UGuiForm
    {
        WaitUntil(() => Form<T>() != null, what: $"{typeof(T).Name} is open");
        return Form<T>()!;
    }

    /// <summary>The open form of a type that was opened last.</summary>
    public T? Form<T>()
        where T : UGuiForm => GameEntry.UI.OpenForms.OfType<T>().LastOrDefault();

    /// <summary>The message of the newest hint that is showing.</summary>
    public string? Hint =>
        Form<UIHint>() is { } hint ? (hint.message2.Active ? hint.message2Text : hint.message1Text).Value : null;

    GameDriver AwaitPlay()
    {
        Hurry(() => Procedure is ProcedureGamePlay);
        WaitUntil(() => GameMgr.isGame || !SaveData.Instance.isSelectCharacter);
        return this;
    }

    void Hurry(Func<bool> arrived, [CallerArgumentExpression(nameof(arrived))] string what = "")
    {
        var usual = FramesPerSecond;
        FramesPerSecond = (int)MathF.Round(1 / Clock.LongestFrame);
        WaitUntil(arrived, timeout: 30, what);
        FramesPerSecond = usual;
    }
}
