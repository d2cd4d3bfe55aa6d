namespace PebbleDash.Tools;

/// <summary>
/// Plays a block-survival match with the keys. It knows only what a player is shown: the colours, the call, and the
/// fruits that have been flashed in this round.
/// </summary>
public sealed class MatchPilot(GameDriver game)
{
    const float ReactionSeconds = 0.8f;
    const float CloseEnough = 0.35f;

    /// <summary>The sine of half the angle between two of the eight ways that the keys can go.</summary>
    const float Sideways = 0.38f;

    readonly Dictionary<Block, int> _seen = [];
    readonly HashSet<Key> _held = [];
    Block? _goal;
    bool _wasCalled;

    /// <summary>False makes it stand on a block that will drop.</summary>
    public bool WantsToWin { get; set; } = true;

    public static BlockSurvivalManager Match => Level.instance!.blockSurvivalMgr!;

    /// <summary>Plays until the result is shown.</summary>
    public NewGameOverUIPanel PlayOut()
    {
        PlayUntil(() => !GameMgr.isGame);
        return game.WaitForForm<NewGameOverUIPanel>();
    }

    public void PlayUntil(Func<bool> done, float timeout = 300)
    {
        game.WaitUntil(
            () =>
            {
                Steer();
                return done();
            },
            timeout,
            "the pilot is done"
        );
        Run(default);
    }

    /// <summary>Sets the keys for the next frame.</summary>
    public void Steer()
    {
        var isCalled = Match.SecondsToDrop != null;
        if (_wasCalled && !isCalled)
            _seen.Clear();
        _wasCalled = isCalled;
        if (Match.Call == null && GameMgr.bs_GameStart)
            Memorise();

        var position = Player.instance!.Owner.Position;
        var hasReacted = Match.SecondsToDrop < BlockSurvivalManager.s_HideDuration - ReactionSeconds;
        _goal = hasReacted ? _goal ?? Choose(position) : null;
        var way = (_goal?.Owner.Position - position)?.Flat ?? default;
        Run(way.Length() > CloseEnough ? way.Normalized() : default);
    }

    void Memorise()
    {
        foreach (var block in Match.blocks!)
            if (block.IsFruitShown)
                _seen[block] = block.blockIndex;
    }

    Block Choose(Vector3 position)
    {
        var hasColors = Match.GameplayVariations == BlockSurvivalManager.ColorRounds;
        var target = hasColors ? Match.targetColorIndex : Match.targetFruitIndex;
        return Match.blocks!.OrderBy(Doubt).ThenBy(block => Vector3.Distance(block.Owner.Position, position)).First();

        // A block that is known to do comes before one that might, and that before one that is known not to.
        int Doubt(Block block) =>
            !hasColors && !_seen.ContainsKey(block) ? 1
            : block.blockIndex == target == WantsToWin ? 0
            : 2;
    }

    void Run(Vector3 way)
    {
        var heading = Quaternion.FromYaw(Player.instance?.playerCamera.Rotation.Yaw ?? 0);
        var ahead = Quaternion.Conjugate(heading).Turn(way);
        Hold(Key.W, ahead.Z > Sideways);
        Hold(Key.S, ahead.Z < -Sideways);
        Hold(Key.D, ahead.X > Sideways);
        Hold(Key.A, ahead.X < -Sideways);
    }

    void Hold(Key key, bool down)
    {
        if (down && _held.Add(key))
            game.Input.Press(key);
        else if (!down && _held.Remove(key))
            game.Input.Release(key);
    }
}
