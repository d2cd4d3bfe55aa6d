namespace BlockSurvival;

// The floor as a whole: taking it away, bringing it back, and finding blocks on it.
public sealed partial class BlockSurvivalManager
{
    const float SpotHeight = 0.05f;
    const float SpotMargin = 0.2f;

    /// <summary>A spot on any block that carries the target, or <paramref name="position"/> if none does.</summary>
    public Vector3 GetRandomTargetPos(Vector3 position)
    {
        var targets = blocks!.FindAll(block => block.IsLive && block.blockIndex == TargetIndex);
        if (targets.Count > 0)
            return targets[random.Next(targets.Count)].GetRandomPointOnTop(SpotHeight, SpotMargin);
        Log.Warning("没有可用的目标方块，返回当前位置");
        return position;
    }

    public Vector3 GetRandomPos(Vector3 position) => Rng.Pick(blocks!).GetRandomPointOnTop(SpotHeight, SpotMargin);

    /// <summary>The nearest block of the called colour, or <paramref name="position"/> if there is none.</summary>
    [Kept]
    public Vector3 GetNearestTargetPos(Vector3 position) =>
        blocks!
            .Where(block => block.blockIndex == targetColorIndex)
            .MinBy(block => Vector3.DistanceSquared(block.Owner.Position, position))
            ?.Owner.Position
        ?? position;

    void HideBlocks()
    {
        SoundId.BlocksVanish.Play();
        if (TargetIndex is not { } target)
            return;
        foreach (var block in blocks!)
        {
            block.HideBlock(enabled: block.blockIndex == target);
            if (block.IsShown && m_gameplayVariations == FruitRounds)
                block.ShowFruit();
        }
    }

    void ShowBlocks()
    {
        KvUtils.showLog("显示方块");
        RestoreFloor();
        roundIndex = Math.Min(roundIndex + 1, LastRound);
        SetBlock();
    }

    void RestoreFloor()
    {
        foreach (var block in blocks!)
        {
            block.blockIndex = Block.Unassigned;
            block.ShowBlock();
            block.HideFruit();
        }
        var layer = blocks[0].Owner.FindBelow<Collider>()!.Bounds;
        foreach (var runner in Level.instance?.Runners ?? [])
            runner.StepOutOfFloor(layer.Min.Y, layer.Max.Y);
    }

    /// <summary>Different blocks from among <paramref name="pool"/>; all of them if there are too few.</summary>
    List<Block> DrawBlocks(IEnumerable<Block> pool, int count)
    {
        List<Block> left = [.. pool],
            drawn = [];
        while (drawn.Count < count && left.Count > 0)
        {
            var index = random.Next(left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }
        return drawn;
    }

    /// <summary>Any of the kinds but the target, unless that is the only one.</summary>
    int DrawOther(int target, int kinds) => kinds > 1 ? (target + random.Next(1, kinds)) % kinds : target;
}
