/*
 * Binds the settings buttons in OnInit; OnOpen then slides the box in, sets the faces from the
 * save record and asks for the ads. A press on one of the three switches goes through Switch,
 * which stores the new value and shows it. Quit plays the opening move backwards and closes the
 * form when the shrinking ends, while Back leaves the level for the menu at once.
 */
namespace PebbleDash.Game;

/// <summary>The three switches and, in a level, the way back to the menu. A round goes on behind it.</summary>
public sealed partial class UISetting : UGuiForm, IShowCustomAd
{
    const int AdLocation = 0;
    const float SwitchPunch = -0.1f;

    public required UiRect _boxRect;

    /// <summary>Whence the box pops in, and where it stays.</summary>
    public required Travel boxTravel;
    public required Button btnSFX;
    public required Button btnMusic;
    public required Button btnVibra;
    public required Button btnQuit;
    public required Button btnBack;
    public required Text textVersion;
    public required SwitchFaces sfxFaces;
    public required SwitchFaces musicFaces;
    public required SwitchFaces vibraFaces;

    static SaveData Record => SaveData.Instance;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        btnSFX.OnClick.NewAddListener(SFX);
        btnMusic.OnClick.NewAddListener(Music);
        btnVibra.OnClick.NewAddListener(Vibra);
        btnQuit.OnClick.Add(Quit);
        btnBack.OnClick.Add(Back);
        textVersion.Value = $"v{Application.Version}";
        InitTestPanel();
        SetLocalization();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        btnBack.Owner.Active = Scenes.Count > 1;
        _boxRect.AnchoredPosition = boxTravel.From;
        // PopIn kills the box's earlier tweens, a closing from Quit that is still pending among
        // them, so the slide must start after it.
        _boxRect.PopIn();
        _boxRect.AnchorTo(boxTravel.To, ScreenMotion.PopSeconds);
        sfxFaces.Show(Record.sfx);
        musicFaces.Show(Record.music);
        vibraFaces.Show(Record.vibra);
        if (KvUtils.ConfigOr("qavo_set_showAd", false))
            GameMgr.kaventAdMgr.ShowIntersititial(AdLocation);
        GameMgr.kaventAdMgr.ShowBanner(AdLocation);
    }

    protected override void OnUpdate(float seconds)
    {
        base.OnUpdate(seconds);
        CountHold(seconds);
        Layout.RebuildNow(_boxRect);
    }

    /// <summary>
    /// Takes the value to be set, already flipped by the caller: with a stored true, SFX passes
    /// false, and both the record and the face receive false.
    /// </summary>
    static void Switch(Button button, SwitchFaces faces, bool on, Action<bool> store)
    {
        button.Owner.Punch(SwitchPunch);
        store(on);
        faces.Show(on);
    }

    static void Back()
    {
        SoundId.Close.Play();
        GameMgr.showSkin++;
        LevelExit.ToMenu();
        KvGameAnalytics.GameFail(GameMgr.curLevelIndex + 1, showAd: true);
    }

    void SetLocalization()
    {
        Owner.Dress(GameResources.Instance.textConfig.setInfo);
        Owner.Dress(GameResources.Instance.imageConfig.setInfo);
    }

    void SFX() => Switch(btnSFX, sfxFaces, !Record.sfx, Record.SetSfx);

    void Music() => Switch(btnMusic, musicFaces, !Record.music, Record.SetMusic);

    void Vibra() => Switch(btnVibra, vibraFaces, !Record.vibra, Record.SetVibra);

    void Quit()
    {
        SoundId.Close.Play();
        btnQuit.Owner.Punch();
        // A second press while the box shrinks kills the first tween with its Close and starts
        // again, so the form closes once. As in OnOpen, the slide has to follow the pop.
        _boxRect.PopOut().Then(Close);
        _boxRect.AnchorTo(boxTravel.From, ScreenMotion.PopSeconds);
    }
}
