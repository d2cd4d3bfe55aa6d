/*
 * Runs the play state. On a returning player's entry it opens the game form, and a routine waits
 * frame by frame until CanStart holds, then calls PlayGame. In a first game the routine instead
 * shows the camera intro if it is still due, and ends by opening the character choice without
 * starting play itself. Leaving clears the running flag, disables the main camera and closes the
 * forms of play.
 */
namespace PebbleDash.Game;

/// <summary>A level runs. The very first game begins with the camera intro and the character choice.</summary>
public sealed class ProcedureGamePlay : ProcedureExtend
{
    const float CameraIntroSeconds = 6;

    static readonly UIFormId[] FormsOfPlay =
    [
        UIFormId.GameForm,
        UIFormId.SetForm,
        UIFormId.GameWinForm,
        UIFormId.NewGameOverUIPanel,
    ];

    /// <summary>
    /// Both steps must be done. With the intro shown but no character chosen this stays true, and
    /// StartGame skips straight to the choice.
    /// </summary>
    static bool IsFirstGame => !SaveData.Instance.isCameraAnimation || !SaveData.Instance.isSelectCharacter;

    public void SelectCharacter() => GameEntry.UI.OpenUIForm(UIFormId.SelectCharacterForm, this);

    /// <summary>Starts the music and the level.</summary>
    public static void PlayGame()
    {
        GameMgr.isGame = true;
        new GameLoad().Init();
        Level.instance!.GameLuanch();
    }

    protected override void OnEnter(Fsm<ProcedureComponent> fsm)
    {
        if (!IsFirstGame)
            GameEntry.UI.OpenUIForm(UIFormId.GameForm, this);
        GameEntry.Procedure.StartRoutine(StartGame());
    }

    protected override void OnLeave(Fsm<ProcedureComponent> fsm, bool isShutdown)
    {
        GameMgr.isGame = false;
        Camera.Main?.Enabled = false;
        foreach (var id in FormsOfPlay)
            GameEntry.UI.GetUIForm(id)?.Close();
    }

    /// <summary>
    /// The game form is awaited only outside a first game, because OnEnter does not open it in a
    /// first game.
    /// </summary>
    static bool CanStart() =>
        Level.instance.Exists() && (IsFirstGame || (GameResources.Instance.HasAllSkins && UIGame.instance != null));

    IEnumerator<Wait> StartGame()
    {
        while (!CanStart())
            yield return Wait.EndOfFrame;
        if (!IsFirstGame)
        {
            PlayGame();
            yield break;
        }
        if (!SaveData.Instance.isCameraAnimation)
        {
            var intro = Level.instance!.player.cameraIntro;
            intro.Enabled = true;
            yield return Wait.Seconds(CameraIntroSeconds);
            intro.Enabled = false;
            // Marked only after the full wait, so a game closed during the six seconds shows the
            // intro again.
            SaveData.Instance.MarkCameraIntroShown();
        }
        SelectCharacter();
    }
}
