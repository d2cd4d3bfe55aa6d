namespace PebbleDash.Content;

/// <summary>The states of every skin's animator, and what leads from one to the next.</summary>
public static class SkinAnimation
{
    public const string Move = "Move";
    public const string Land = "Land";
    public const string Jump = "Jump";
    public const string Fall = "Fall";
    public const string Dash = "Dash";
    public const string Fly = "Fly";
    public const string Climb = "Ladder Climb";
    public const string TopUp = SkinParameters.TopUpState;
    public const string Greet = "Menu Greet";
    public const string Dance = "Menu Dance";
    public const string Win = "Win";
    public const string Lose = "Lose";

    /// <summary>Seconds by which a figure's blinking and breathing are out of step with the others'.</summary>
    public const string Quirk = "Quirk";

    /// <summary>Set while something is worn on the back.</summary>
    public const string Tucked = "Tucked";

    public static AnimatorGraph Graph { get; } = WithTransitions(States());

    static AnimatorGraph States() =>
        new(
            new(Move, GroundClips.Stride, GroundClips.Move) { Loops = true, Speed = GroundClips.Pace },
            new(Land, GroundClips.Stride, GroundClips.Land) { Speed = GroundClips.Pace },
            new(Jump, 0.45f, AirClips.Jump),
            new(Fall, 0.5f, AirClips.Fall) { Loops = true },
            new(Dash, 0.26f, AirClips.Dash),
            new(Fly, 1.2f, AirClips.Fly) { Loops = true },
            new(Climb, LadderClips.Seconds, LadderClips.Climb)
            {
                Loops = true,
                Speed = a => Maths.Clamp01(a.GetFloat(SkinParameters.Blend)),
                RootMotion = LadderClips.Climbed,
            },
            new(TopUp, LadderClips.Seconds, LadderClips.TopUp) { RootMotion = LadderClips.ToppedUp },
            new(Greet, 5, ShowClips.Greet) { Loops = true },
            new(Dance, 2.5f, ShowClips.Dance) { Loops = true },
            new(Win, 1.7f, ShowClips.Win) { Loops = true },
            new(Lose, 3, ShowClips.Lose) { Loops = true }
        );

    // The first that applies is taken.
    static AnimatorGraph WithTransitions(AnimatorGraph states) =>
        states
            .To(Win, 0.2f, a => a.GetBool(SkinParameters.IsGameOver) && a.GetBool(SkinParameters.IsWin))
            .To(Lose, 0.4f, a => a.GetBool(SkinParameters.IsGameOver))
            .To(Dance, 0.3f, a => a.GetBool(SkinParameters.IsMenu) && a.GetInteger(SkinParameters.MenuIdleIndex) == 1)
            .To(Greet, 0.3f, a => a.GetBool(SkinParameters.IsMenu))
            .To(Dash, 0.05f, IsDashing)
            .To(Fly, 0.2f, a => a.GetBool(SkinParameters.IsFlying))
            .To(TopUp, 0.08f, a => a.IsTriggered(SkinParameters.LadderEnd))
            .To(TopUp, 0, IsToppingOut, TopUp)
            .To(Climb, 0.12f, a => a.GetBool(SkinParameters.Ladder))
            .To(Jump, 0.06f, a => a.GetBool(SkinParameters.Jump) && !a.IsFinished, Jump)
            .To(Jump, 0.06f, a => a.GetBool(SkinParameters.Jump), Move, Land)
            .To(Fall, 0.25f, a => a.GetBool(SkinParameters.Jump))
            .To(Land, 0.05f, a => a.StateName != Land || !a.IsFinished, Jump, Fall, Land)
            .To(Move, 0.14f, _ => true);

    // A ladder ends the dash: its clips move the runner, who would hang there for good if the top-out were missed.
    static bool IsDashing(Animator a) =>
        !a.GetBool(SkinParameters.Ladder)
        && (a.IsTriggered(SkinParameters.Dash) || (a.StateName == Dash && !a.IsFinished));

    // The pose holds through the push on to the landing. A ladder that is held after the clip's end is the next one.
    static bool IsToppingOut(Animator a) =>
        a.GetBool(SkinParameters.Ladder)
            ? !a.IsFinished
            : !(a.GetBool(SkinParameters.Def) || a.GetBool(SkinParameters.Jump));
}
