/*
 * Flies one attempt at a stage in a loop that replans after each move, so errors in steering or
 * timing are not carried forward. The planner searches the forecast for a way to the last step,
 * and only the first manoeuvre of that plan is carried out, as a stand, a walk or a jump. The
 * runner's real position then decides which step the next search begins from. Every wait goes
 * through the hands, which let one frame pass per call, and ends early once the attempt is over.
 */
namespace PebbleDash.Tools;

/// <summary>
/// One attempt at a stage: plans, makes the plan's first move while watching where it leads, and plans again.
/// </summary>
sealed class Pilot(GameDriver game, Hands hands, Route route, IReadOnlyDictionary<SceneObject, Track> tracks)
{
    const float LongestStand = 0.5f;
    const float LongestMove = 3;
    const float LongestClimb = 15;
    const float LongestWithoutPlan = 12;
    const float LongestForRobots = 11;
    const float LongestAttempt = 180;

    // A runner this far from a step is not on it.
    const float AstrayHeight = 0.7f;
    const float AstrayDistance = 1.5f;

    readonly Player _player = Player.instance!;
    readonly Forecast _forecast = new(route, tracks, game.FramesPerSecond);

    bool IsOver => _player.IsDown || _player.HasFinished || PopUps.HoldInput;

    /// <summary>
    /// Being off the ladder counts too, so a climb is not taken as finished while the runner is
    /// still on the rungs.
    /// </summary>
    bool HasLanded => _player.isGround && !_player.isJump && !_player.isLadder;

    // Robots are faster, and a fading platform that they have touched is gone when the player gets there.
    bool AreRobotsAhead =>
        RobotManager.instance!.robots.All(robot =>
            !robot.IsDown
            && Level.instance!.platformTransformToIndexMap[robot.characterCollider.platformStartObj!] >= route.Number
        );

    /// <summary>Says where and why the attempt failed, or nothing when the next checkpoint has been reached.</summary>
    public string? Fly()
    {
        // One planner serves the whole attempt, because it remembers how bold it had to be at the
        // checkpoint.
        var planner = new Planner(route, _forecast);
        var steps = planner.Steps;
        var (at, aim, start, lastPlan) = (0, 0, Clock.Time, Clock.Time);
        string? Failure(int step, string why) =>
            Level.instance!.curPlatformStartIndex >= route.Number
                ? null
                : $"step {step} of {steps.Count - 1} ({steps[step].Gait} on {steps[step].Piece} at {steps[step].Position:0.0}): {why}";

        Walk(steps[0]);
        if (steps.Exists(_forecast.Fades))
            SteerUntil(() => AreRobotsAhead, () => steps[0].Position, LongestForRobots);
        while (at < steps.Count - 1 && !IsOver)
        {
            if (Clock.Time - start > LongestAttempt)
                return Failure(aim, "it took too long");
            // Standing on a fading platform is certain death, so anything else is worth a try.
            var dash = _forecast.Fades(steps[at]) ? new Manoeuvre(at + 1, steps[at + 1].Gait) : (Manoeuvre?)null;
            if ((planner.Plan(at) ?? dash) is not { } move)
            {
                // The clock restarts after each move, so only an unbroken spell without a plan
                // ends the attempt.
                if (Clock.Time - lastPlan > LongestWithoutPlan)
                    return Failure(planner.Blocked, "there is never a safe moment for it");
                aim = planner.Blocked;
                Stand(steps[at], _forecast.Frames(at == 0 ? LongestWithoutPlan / 2 : LongestStand / 2));
                continue;
            }
            // The furthest step in reach wins when the aim was missed; -1 means that the runner is
            // near none.
            Make(move, steps[aim = move.Step]);
            (at, lastPlan) = (IsOn(steps[aim]) ? aim : steps.FindLastIndex(IsOn), Clock.Time);
            if (at < 0 && !IsOver)
                return Failure(aim, $"the runner ended up at {_player.Owner.Position:0.0}");
        }
        return Failure(
            aim,
            _player.IsDown ? $"killed by {_player.characterCollider.colliderInfo?.Owner}" : "held up by a pop-up"
        );
    }

    void Make(Manoeuvre move, RouteStep step)
    {
        // A planned wait of 2 s is stood for only 0.5 s before the next search.
        if (move.StandFrames > 0)
            Stand(step, Math.Min(move.StandFrames, _forecast.Frames(LongestStand)));
        else if (move.Gait == Gait.Walk)
            Walk(step);
        else
            Jump(step, move.Gait == Gait.Climb ? LongestClimb : LongestMove);
    }

    void Stand(RouteStep step, int frames)
    {
        for (var i = 0; i < frames && !IsOver; i++)
            hands.Steer(step.Position);
    }

    void Walk(RouteStep step) =>
        SteerUntil(() => hands.IsAt(step.Position) && HasLanded, () => step.Position, LongestMove);

    void Jump(RouteStep step, float timeout)
    {
        // The extra frame is the one steered before take-off. Aim then counts down to the landing,
        // so a moving step is met where it will be, and stays at zero if the landing is late.
        var landingFrame = Clock.Frame + 1 + _forecast.Flight(_player.Owner.Position, step, 1);
        Vector3 Aim() => _forecast.Place(step, Math.Max(0, landingFrame - Clock.Frame));

        hands.Steer(Aim());
        SteerUntil(() => HasLanded, Aim, LongestMove);
        hands.Jump();
        // The key press works only in the next frame; without this one the runner would still
        // count as landed and the loop would end at once.
        hands.Steer(Aim());
        SteerUntil(() => HasLanded, Aim, timeout);
    }

    void SteerUntil(Func<bool> done, Func<Vector3> aim, float timeout)
    {
        // A timeout is not reported here; the position check after the move finds out.
        for (var end = Clock.Time + timeout; !done() && !IsOver && Clock.Time < end; )
            hands.Steer(aim());
    }

    bool IsOn(RouteStep step) =>
        step.Position - _player.Owner.Position is var way
        && MathF.Abs(way.Y) < AstrayHeight
        && way.Flat.Length() < AstrayDistance;
}
