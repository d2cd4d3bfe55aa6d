namespace PebbleDash.Content;

/// <summary>
/// The stages of a level in order, with the turns and changes of theme at the checkpoints between them.
/// </summary>
public sealed class Course(Theme theme)
{
    const float SharpestTurn = 120;

    readonly List<StagePlan> _stages = [];
    Theme _theme = theme;
    float _turn;
    float _bearing;

    public IReadOnlyList<StagePlan> Stages => _stages;

    /// <summary>Adds the pieces from one checkpoint to the next.</summary>
    public void Stage(Action<Stage> pieces)
    {
        _stages.Add(new StagePlan(pieces, _turn, _theme));
        _turn = 0;
    }

    /// <summary>
    /// A stage that sets out so many degrees to the right of the level's z. Turns within stages do not count.
    /// </summary>
    public void Stage(float bearing, Action<Stage> pieces)
    {
        Turn(bearing - _bearing);
        Stage(pieces);
    }

    /// <summary>Turns at the checkpoint just reached; to the right for positive degrees.</summary>
    public void Turn(float degrees)
    {
        _turn += degrees;
        _bearing += degrees;
        if (MathF.Abs(_turn) > SharpestTurn)
            throw new CourseException($"Stage {_stages.Count + 1} turns by more than {SharpestTurn} degrees.");
    }

    /// <summary>From the checkpoint just reached, the pieces have this theme and the air blends to its light.</summary>
    public void Enter(Theme zone) => _theme = zone;
}

/// <summary>A stage that has been described but not yet built.</summary>
public sealed record StagePlan(Action<Stage> Pieces, float Turn, Theme Theme);
