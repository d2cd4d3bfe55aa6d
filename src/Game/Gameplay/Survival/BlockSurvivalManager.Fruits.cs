/*
 * Lays out the fruits of a round and runs the preview that comes before the call. BeginFruitRound
 * assigns the kinds and covers the blocks; StartFruitPreview then flashes a few at a time in a
 * task, while BlockSurvival runs StepFruitPreview frame by frame for the display. They share
 * bs_isFruitPreviewing, which holds back both the countdown and the call until the task clears it.
 * Rewind and StopMatch cancel the task through fruitCts.
 */
namespace BlockSurvival;

// Fruit rounds: every block hides a fruit, a few are flashed at a time, and only then is one called.
public sealed partial class BlockSurvivalManager
{
    const int KindsInFirstRound = 2;
    const int FewestInFlash = 4;
    const int MostInFlash = 6;

    CancellationTokenSource? fruitCts;
    bool bs_isFruitPreviewing;
    float m_fruitTimer;

    /// <summary>The next preview waits for the first frame of play.</summary>
    bool isFruitStart = true;

    public int targetFruitIndex = None;
    public float fruitPreviewDuration = 10;
    public float fruitShowInterval = 2;

    /// <summary>Blocks in the current flash.</summary>
    public int fruitShowCount = FewestInFlash;

    /// <summary>From 1 down to 0 in the course of a preview; 0 outside one.</summary>
    public float PreviewLeft => bs_isFruitPreviewing ? 1 - Maths.Progress(m_fruitTimer, fruitPreviewDuration) : 0;

    void BeginFruitRound()
    {
        SetFruitBlocks();
        (bs_isFruitPreviewing, m_fruitTimer) = (true, 0);
        if (!isFruitStart)
            _ = StartFruitPreview();
    }

    void SetFruitBlocks()
    {
        var kinds = Math.Min(roundIndex + KindsInFirstRound, Config.blockFruitDatas.Length);
        targetFruitIndex = random.Next(kinds);
        // A ceiling on the targets, not a promise. With 25 blocks and 2 kinds it is 13 or 12; once
        // that many are targets, the remaining blocks go through DrawOther. The blocks in certain
        // count towards it, and stay targets even where it is lower.
        var quota = (int)MathF.Ceiling((float)blocks!.Count / kinds) - random.Next(2);

        var certain = DrawBlocks(blocks, FewestTargets);
        certain.ForEach(block => block.blockIndex = targetFruitIndex);
        var targets = certain.Count;
        foreach (var block in blocks.Except(certain))
        {
            block.blockIndex = targets < quota ? random.Next(kinds) : DrawOther(targetFruitIndex, kinds);
            if (block.blockIndex == targetFruitIndex)
                targets++;
        }
        blocks.ForEach(block => block.Conceal(Config.blockFruitDatas[block.blockIndex].material));
    }

    void StepFruitPreview()
    {
        if (isFruitStart)
        {
            isFruitStart = false;
            _ = StartFruitPreview();
        }
        OpenHud?.SetCountdown(fruitPreviewDuration - (m_fruitTimer += Clock.Delta));
    }

    async FrameTask StartFruitPreview()
    {
        // An older preview must stop first, or two tasks would flash the same blocks.
        fruitCts?.Cancel();
        var cancelled = (fruitCts = new CancellationTokenSource()).Token;
        RobotManager.instance?.SetTargetPos(useTarget: false);
        OpenHud?.SetCurFruit(Config.defaultFuritData);
        try
        {
            // Counts flashes, not measured time: 10 seconds at intervals of 2 give five, and at
            // intervals of 3 give four, which last 12.
            for (var elapsed = 0f; elapsed < fruitPreviewDuration; elapsed += fruitShowInterval)
                await Flash(cancelled);
        }
        catch (OperationCanceledException)
        {
            KvUtils.showLog("玩家死亡 或 关卡退出 —— 水果预览被中断");
            // Leaves before the target is announced, so a round that was broken off makes no call.
            return;
        }
        RobotManager.instance?.SetTargetPos(useTarget: true);
        bs_isFruitPreviewing = false;
        SoundId.TargetCalled.Play();
        OpenHud?.SetCurFruit(Config.blockFruitDatas[targetFruitIndex]);
        KvUtils.showLog("水果预览结束，进入正常流程");
    }

    async FrameTask Flash(CancellationToken cancelled)
    {
        fruitShowCount = Rng.Range(FewestInFlash, MostInFlash + 1);
        DrawBlocks(blocks!, fruitShowCount).ForEach(block => block.ShowFruit());
        SoundId.FruitFlash.Play();
        await Wait.Seconds(fruitShowInterval).Unless(cancelled);
        blocks!.ForEach(block => block.HideFruit());
    }
}
