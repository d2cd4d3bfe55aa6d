namespace PebbleDash.Content;

/// <summary>
/// The first game's opening shot: from high above the first stages, back along them, and down behind the player.
/// </summary>
static class CameraIntro
{
    const float Seconds = 6;

    /// <summary>
    /// The share of the clip after which the camera rests, so it is at the play view whenever it is stopped.
    /// </summary>
    const float Settled = 0.96f;
    const int StagesShown = 3;
    const float Altitude = 7;
    const float Distance = 13;
    const float Tilt = 6;
    const float Swing = 55;
    const int Pivot = 0;
    const int Lens = 1;

    /// <summary>Turns <paramref name="look"/> along the course, and returns its switched-off animator.</summary>
    /// <param name="room"><inheritdoc cref="LevelDesign.IntroRoom" path="/summary"/></param>
    public static Animator Build(SceneObject look, SceneObject camera, IReadOnlyList<SceneObject> course, float room)
    {
        Vector3[] route =
        [
            default,
            .. course.Skip(1).Take(StagesShown).Select(next => next.Position - course[0].Position),
        ];
        look.LocalRotation = Quaternion.FromYaw(course.Count > 0 ? course[0].Rotation.Yaw : 0);
        var backwards = Vector3.Normalize(camera.LocalPosition);
        return new Animator(new AnimatorState("Intro", Seconds, Sweep), look, camera) { Enabled = false };

        void Sweep(Pose pose, float t, Animator _)
        {
            var height = room * (1 - Curves.Rise(t, 0.25f, Settled));
            pose.Move(
                Pivot,
                Curves.Bezier(route, 1 - Curves.Rise(t, -0.15f, 0.88f)) + Vector3.Up * Altitude * height * height
            );
            pose.Turn(
                Pivot,
                Tilt * height,
                Swing * room * Curves.Keys(t, (-0.2f, -0.8f), (0.55f, 0.6f), (Settled, 0)),
                0
            );
            pose.Move(Lens, backwards * Distance * height);
        }
    }
}
