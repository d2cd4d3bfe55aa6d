/*
 * Offers two skins on cards and swings a hand between them until one is picked. OnInit binds each
 * button to its skin and keeps the gameplay procedure from the user data, which SelectCharacter
 * later passes on to the game form. OnUpdate drives the hand, with _moveIndex as the stop it heads
 * for and _stopTime as the time it has rested there.
 */
namespace PebbleDash.Game;

/// <summary>The first game's choice between two runners. The pick starts the level.</summary>
public sealed class UISelectCharacter : UGuiForm
{
    const int BannerLocation = 0;
    const float HandSpeed = 400;
    const float RestSeconds = 1;

    public required int[] skinIndexs;

    /// <summary>The hand's two stops, one at each card.</summary>
    public required Vector2[] _handMovePos;

    /// <summary>The first child of each button is its portrait.</summary>
    public required Button btnCharacter1;
    public required Button btnCharacter2;

    /// <summary>The portrait on each card.</summary>
    public required Image portrait1;
    public required Image portrait2;
    public required SceneObject img1;
    public required SceneObject img2;
    public required UiRect hand;

    ProcedureGamePlay? m_ProcedureGamePlay;
    int _moveIndex;
    float _stopTime;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_ProcedureGamePlay = userData as ProcedureGamePlay;
        Offer(btnCharacter1, portrait1, skinIndexs[0]);
        Offer(btnCharacter2, portrait2, skinIndexs[1]);
        SetLocalization();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        GameMgr.kaventAdMgr.ShowBanner(BannerLocation);
    }

    protected override void OnUpdate(float seconds)
    {
        base.OnUpdate(seconds);
        var target = _handMovePos[_moveIndex];
        hand.AnchoredPosition = hand.AnchoredPosition.MovedTowards(target, HandSpeed * seconds);
        // Relies on the move ending exactly on the target. Until then the images keep showing the
        // previous stop.
        if (hand.AnchoredPosition != target)
            return;
        (img1.Active, img2.Active) = (_moveIndex == 0, _moveIndex == 1);
        _stopTime += seconds;
        // 1 - _moveIndex swaps 0 and 1, so _handMovePos needs an entry for both.
        if (_stopTime > RestSeconds)
            (_moveIndex, _stopTime) = (1 - _moveIndex, 0);
    }

    void SetLocalization() => Owner.Dress(GameResources.Instance.textConfig.selectCharacterInfo);

    /// <summary>
    /// The skin number is also the index of its portrait in characherImages, so the two must stay
    /// in step.
    /// </summary>
    void Offer(Button choice, Image portrait, int skin)
    {
        choice.OnClick.NewAddListener(() => SelectCharacter(skin));
        portrait.Sprite = GameResources.Instance.imageConfig.characherImages[skin];
    }

    /// <summary>
    /// The choice is in the record before PlayGame runs.
    /// </summary>
    void SelectCharacter(int skin)
    {
        Close();
        var record = SaveData.Instance;
        record.MarkCharacterChosen();
        record.EquipSkin(skin);
        record.UnlockSkin(skin);
        ProcedureGamePlay.PlayGame();
        GameEntry.UI.OpenUIForm(UIFormId.GameForm, m_ProcedureGamePlay);
        KvGameAnalytics.EventWithName("qavo_游戏引导结束");
    }
}
