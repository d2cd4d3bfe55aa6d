namespace BlockSurvival;

// Colour rounds: the floor is painted in plain sight, with less of the called colour in each round.
public sealed partial class BlockSurvivalManager
{
    Material[] blockMaterials = [];

    /// <summary>The share of the floor that has the called colour, by round.</summary>
    public float[] targetColorRatios = [0.1f, 0.08f, 0.06f, 0.04f, 0.01f];
    public int targetColorIndex = None;

    void InitMat() =>
        blockMaterials = [
            .. Config.blockColorDatas.Select(
                (data, i) => new Material(Shader.Standard, $"BlockColor_{i}").Set(Material.ColorProperty, data.color)
            ),
        ];

    void BeginColorRound()
    {
        // The first round is laid before the countdown. Its robots are sent off by its first frame.
        var robots = isFrist ? null : RobotManager.instance;
        robots?.SetTargetPos(useTarget: false);
        SetColorBlocks();
        robots?.SetTargetPos(useTarget: true);
    }

    void SetColorBlocks()
    {
        targetColorIndex = random.Next(blockMaterials.Length);
        if (blocks == null)
        {
            Log.Error("Blocks list is null. Cannot set colors.");
            return;
        }
        var placed = DistributeTargetColorsEvenly(
            Math.Max((int)(targetColorRatios[roundIndex] * blocks.Count), FewestTargets)
        );
        foreach (var block in blocks)
        {
            if (block.blockIndex == Block.Unassigned)
                block.blockIndex = GetRandomNonTargetColor();
            block.Material = blockMaterials[block.blockIndex];
        }

        var targets = blocks.Count(block => block.blockIndex == targetColorIndex);
        KvUtils.showLog(
            $"目标颜色 {targetColorIndex} -> 计划放置 {placed} 个，"
                + $"实际生成 {targets} 个目标方块，其余 {blocks.Count - targets} 个非目标方块，总数 {blocks.Count}"
        );
        if (!isFrist)
            SoundId.TargetCalled.Play();
        OpenHud?.SetCurColor(Config.blockColorDatas[targetColorIndex]);
    }

    /// <returns>How many blocks were given the called colour.</returns>
    int DistributeTargetColorsEvenly(int planned)
    {
        var targets = DrawBlocks(blocks!.Where(block => block.blockIndex == Block.Unassigned), planned);
        targets.ForEach(block => block.blockIndex = targetColorIndex);
        return targets.Count;
    }

    int GetRandomNonTargetColor() => DrawOther(targetColorIndex, blockMaterials.Length);
}
