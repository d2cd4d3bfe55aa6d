/*
 * Runs the HUD of a block-survival match, from the count-in to the live panels. CountIn ticks down
 * under a cancellation token and then calls StartMatch, which raises the start flag, slides the
 * panels in and shows the first target. CloseSurvival cancels a count-in that is still running, so
 * a closed HUD starts no match. The setters only draw the values they are handed.
 */
namespace PebbleDash.Game;

// The block-survival panel. Its countdown is what starts a match.
public sealed partial class UIGame
{
    const int CountdownFrom = 3;
    const float SlideSeconds = 0.3f;
    const int NoFruit = -1;

    /// <summary>
    /// Belongs to the latest count-in; a replay or a close cancels it.
    /// </summary>
    CancellationTokenSource? tokenSource;
    /// <summary>
    /// The tenths now on display, or null before the first write, so that the first SetCountdown
    /// writes whatever its value.
    /// </summary>
    int? _shownTenths;

    public required UiRect rt_bsTop;

    /// <summary>
    /// Where the match's top bar and side panel hide and where they are shown; the bar moves only up and down, the
    /// panel only sideways.
    /// </summary>
    public required Travel topBarTravel;
    public required Travel sidePanelTravel;
    public required Image img_curColor;
    public required Image img_curFruit;
    public required SlotMachine m_slotMachine;
    public required Text tmp_bsColorName;
    public required Text tmp_bsCountdown;
    public required UiRect rt_TipsParent;
    public required UiRect rt_bsTips;
    public required Text tmp_bsTips;
    public required UiRect rt_bsRightTop;
    public required Text tmp_bsCount;

    /// <summary>The names on the rows of the out list.</summary>
    public required List<Text> tmp_OutList;

    /// <summary>The row of each text of the out list, and the runner's face on it.</summary>
    public required IReadOnlyList<SceneObject> outRows;
    public required IReadOnlyList<Image> outAvatars;

    [Kept]
    public void ReplayBlockSurvival() => _ = CountIn();

    public void ShowBsUI()
    {
        // The tips shrink to nothing as the bar and the panel slide in, and HideBsUI brings them
        // back to full size.
        SlidePanel(topBarTravel.To.Y, sidePanelTravel.To.X, tipsScale: 0);
        SetCountdown(0);
    }

    public void HideBsUI() => SlidePanel(topBarTravel.From.Y, sidePanelTravel.From.X, tipsScale: 1);

    public void SetCurColor(BlockColorData data)
    {
        (img_curColor.Enabled, img_curFruit.Enabled) = (true, false);
        (img_curColor.Color, tmp_bsColorName.Value) = (data.color, data.name);
    }

    public void SetCurFruit(BlockFruitData data)
    {
        (img_curColor.Enabled, img_curFruit.Enabled) = (false, true);
        (img_curFruit.Sprite, tmp_bsColorName.Value) = (data.sprite, data.name);
    }

    /// <summary>Reveals a fruit through the reel, and names it when that has stopped.</summary>
    [Kept]
    public void SetCurFruit2(BlockFruitData data)
    {
        (img_curColor.Enabled, m_slotMachine.Owner.Active) = (false, true);
        // With NoFruit the reel is not spun, so the plain picture is shown and the name is left at
        // "Unknown". Otherwise the picture is hidden and the name waits for the reel to stop.
        if (data.id != NoFruit)
        {
            m_slotMachine.Spin(data.id);
            m_slotMachine.OnStop.Add(() => tmp_bsColorName.Value = data.name);
        }
        img_curFruit.Owner.Active = data.id == NoFruit;
        tmp_bsColorName.Value = "Unknown";
    }

    public void SetCountdown(float seconds)
    {
        // Negative time counts as zero, and adding 0.5 before the cast rounds to the nearest
        // tenth: 2.96 gives 30.1, cut to 30 and shown as 3.0. Comparing whole tenths spares the
        // text a rewrite on calls that would not change it.
        var tenths = (int)(MathF.Max(0, seconds) * 10 + 0.5f);
        if (tenths != _shownTenths)
            (_shownTenths, tmp_bsCountdown.Value) = (tenths, $"{tenths / 10f:F1}");
    }

    public void SetPersonNum(int count) => tmp_bsCount.Value = count.ToString();

    public void SetOutList(CharacterData[] runners)
    {
        // The loop goes over the rows, not the runners: rows without a runner are blanked and
        // hidden, and runners beyond the last row are not shown. The three row lists must
        // therefore match index for index. An empty array clears the list.
        foreach (var (i, row) in tmp_OutList.Index())
        {
            var runner = runners.ElementAtOrDefault(i);
            (row.Value, outRows[i].Active) = (runner?.Name ?? "", runner != null);
            if (runner != null)
                outAvatars[i].Sprite = Images.matchAvatar[runner.SkinID];
        }
    }

    void InitSurvival()
    {
        // Hides the rows and puts both panels at their hidden ends at once, so that the first
        // ShowBsUI has somewhere to slide from.
        SetOutList([]);
        (rt_bsTop.AnchoredPosition, rt_bsRightTop.AnchoredPosition) = (topBarTravel.From, sidePanelTravel.From);
    }

    void CloseSurvival()
    {
        HideBsUI();
        tokenSource?.Cancel();
    }

    async FrameTask CountIn()
    {
        SetOutList([]);
        // Stops an earlier count-in before starting this one, otherwise both would reach
        // StartMatch.
        tokenSource?.Cancel();
        // The token is held in a local, so this loop goes on watching its own source after a
        // replay has replaced the field.
        var cancelled = (tokenSource = new CancellationTokenSource()).Token;
        try
        {
            for (var count = CountdownFrom; count > 0; count--)
            {
                SoundId.Tick.Play();
                // The tips jump on 2 and 1, but not on the opening 3.
                if (count < CountdownFrom)
                    _ = rt_bsTips.Punch();
                tmp_bsTips.Value = GameEntry.Localization.GetString("Game.bsTips", count);
                await Wait.Seconds(1).Unless(cancelled);
            }
        }
        catch (OperationCanceledException)
        {
            Log.Info("玩家提前退出");
            // Leaving here is what keeps a cancelled count-in from reaching StartMatch.
            return;
        }
        StartMatch(Level.instance!.blockSurvivalMgr!);
    }

    void StartMatch(BlockSurvivalManager match)
    {
        SoundId.Go.Play();
        GameMgr.bs_GameStart = true;
        ShowBsUI();
        var target = match.GetBlockData();
        // The kind of target decides whether the bar shows a colour or a fruit; data of another
        // kind leaves the bar as it was.
        if (target is BlockColorData color)
            SetCurColor(color);
        else if (target is BlockFruitData fruit)
            SetCurFruit(fruit);
        SetPersonNum(match.characterCount);
    }

    void SlidePanel(float topBarY, float sidePanelX, float tipsScale)
    {
        rt_bsTop.AnchorYTo(topBarY, SlideSeconds).Ease(Ease.OutBack);
        rt_bsRightTop.AnchorXTo(sidePanelX, SlideSeconds).Ease(Ease.OutBack);
        rt_TipsParent.ScaleTo(tipsScale, SlideSeconds);
    }
}
