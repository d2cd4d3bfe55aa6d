namespace PebbleDash.Content;

/// <summary>
/// The prison seen from above. The tower has six sides and three tiers, each narrower than the one below; the course
/// runs anticlockwise along its walls, with a checkpoint at each corner. A bearing is a yaw about the tower's axis.
/// </summary>
static class TowerPlan
{
    /// <summary>From the course's line to the wall on its left.</summary>
    public const float WallDistance = 3.6f;

    public const float SeaLevel = -18;
    public const float YardLevel = -7;

    /// <summary>The share of a hexagon's radius at which its sides lie.</summary>
    public const float Apothem = 0.8660254f;

    const float Lower = 33;
    const float Middle = 28;
    const float Upper = 23;

    public static Vector3 Axis { get; } = new(8, 0, 119);

    /// <summary>From the axis to each tier's corners, from the lowest up.</summary>
    public static float[] WallRadii { get; } =
    [.. ((float[])[Lower, Middle, Upper]).Select(r => r - WallDistance / Apothem)];

    /// <summary>Their heights follow from the stages between them.</summary>
    public static Vector3[] Checkpoints { get; } =
    [
        default,
        new(6, 0, 27),
        new(-4, 0, 55),
        Around(180, Lower),
        Around(120, Lower),
        Around(60, Lower),
        Around(30, Lower * Apothem * 2),
        Around(0, Lower),
        Around(300, Lower),
        Around(240, Lower),
        Around(180, Middle),
        Around(120, Middle),
        Around(60, Middle),
        Around(0, Middle),
        Around(300, Middle),
        Around(240, Middle),
        Around(180, Upper),
        Around(120, Upper),
        Around(120, Upper) + Circle.At(60, 44.2f),
    ];

    public static Vector3 Around(float bearing, float distance) => Axis + Circle.At(bearing, distance);

    /// <summary>
    /// Adds the next stage, aimed at its checkpoint. What its pieces leave of the way is the last gap.
    /// </summary>
    public static void Leg(this Course course, Action<Stage> pieces, float lastRise = 0)
    {
        var number = course.Stages.Count + 1;
        course.Turn(Maths.DeltaAngle(Heading(number - 1), Heading(number)));
        course.Stage(stage =>
        {
            pieces(stage);
            stage.ArriveAt(Checkpoints[number], lastRise);
        });
    }

    static float Heading(int stage) =>
        stage == 0 ? 0 : Quaternion.LookAlong(Checkpoints[stage] - Checkpoints[stage - 1]).Yaw;
}
