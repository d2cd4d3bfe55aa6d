namespace PebbleDash.Tools;

/// <summary>
/// Plays the block-survival match that is running, with the keys. It knows only what a player is shown: the colours, the
/// call, and the fruits that have been flashed in this round.
/// </summary>
public sealed class MatchPilot(GameDriver game)
{
    const float ReactionSeconds = 0.8f;
    const float LongestMatch = 300;

    readonly Hands _hands = new(game, Player.instance!) { TurnsView = false };
    readonly HashSet<Block> _flashed = [];
    Block? _goal;

    /// <summary>False makes it stand on a block that will drop.</summary>
    public bool WantsToWin { get; set; } = true;

    public static BlockSurvivalManager Match => Level.instance!.blockSurvivalMgr!;

    /// <summary>Plays until the result is shown.</summary>
    public NewGameOverUIPanel PlayOut()
    {
        PlayUntil(() => !GameMgr.isGame);
        return game.WaitForForm<NewGameOverUIPanel>();
    }

    public void Play(float seconds)
    {
        var end = Clock.Time + seconds;
        PlayUntil(() => Clock.Time >= end);
    }

    public void PlayUntil(Func<bool> done)
    {
        for (var limit = Clock.Time + LongestMatch; !done(); Step())
            if (Clock.Time > limit)
                throw new HarnessException($"The pilot is still playing after {LongestMatch} s.");
        _hands.LetGo();
    }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        if (Match.Call == null)
            Memorise();
        var hasReacted = Match.SecondsToDrop < BlockSurvivalManager.s_HideDuration - ReactionSeconds;
        _goal = hasReacted ? _goal ?? Choose() : null;
        _hands.Steer(_goal?.Owner.Position ?? _hands.Feet);
    }

    void Memorise()
    {
        foreach (var block in Match.blocks!)
            if (block.IsFruitShown)
                _flashed.Add(block);
    }

    Block Choose()
    {
        var hasColors = Match.GameplayVariations == BlockSurvivalManager.ColorRounds;
        var target = hasColors ? Match.targetColorIndex : Match.targetFruitIndex;
        var best = Match.blocks!.MinBy(block => (Doubt(block), Vector3.Distance(block.Owner.Position, _hands.Feet)))!;
        _flashed.Clear();
        return best;

        // A block that is known to do comes before one that might, and that before one that is known not to.
        int Doubt(Block block) =>
            !hasColors && !_flashed.Contains(block) ? 1
            : (block.blockIndex == target) == WantsToWin ? 0
            : 2;
    }
}
