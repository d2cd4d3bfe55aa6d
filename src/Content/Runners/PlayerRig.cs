namespace PebbleDash.Content;

/// <summary>The player's object: its body, its effects, and the camera on its pivot "Look".</summary>
static class PlayerRig
{
    // The runner stands low in the picture with the course above it, and its shadow stays in view through a jump.
    // From this height its head hides less than a jump's length of the way ahead.
    const float PivotHeight = 1.5f;
    const float CameraPitch = 21;
    const float FieldOfView = 62;

    static readonly Vector3 CameraOffset = new(0, 3.7f, -5.7f);

    /// <param name="course">The checkpoint platforms that the camera intro shows; none in an arena.</param>
    public static Player Build(IReadOnlyList<SceneObject> course, float introRoom)
    {
        var body = RunnerBody.Build("Player", Layer.Player, out var model);
        var look = body.Add("Look", Vector3.Up * PivotHeight);
        var boom = look.Add("Boom");
        var camera = boom.Add("Camera", CameraOffset).With(new Camera { FieldOfView = FieldOfView, Subject = body });
        boom.Attach(new CameraBoom(camera));
        camera.LocalEuler = new Vector3(CameraPitch, 0, 0);
        var intro = look.Attach(CameraIntro.Build(look, camera, course, introRoom));

        var trail = model.Add(RunnerEffects.Trail());
        trail.Active = false;
        body.With(new PlayerView { look = look, Enabled = false }, new PlayerInput { Enabled = false });
        return body.Attach(
            new Player
            {
                Enabled = false,
                character = model,
                playerCamera = camera,
                runEff = body.AddEffect(RunnerEffects.Dust()),
                jumpEff = body.AddEffect(RunnerEffects.Jump()),
                coinEff = body.AddEffect(RunnerEffects.Coin()),
                checkpointEff = body.AddEffect(RunnerEffects.Checkpoint()),
                dieEff = body.AddEffect(RunnerEffects.Death()),
                fx_LevelUp = body.AddEffect(RunnerEffects.LevelUp()),
                fx_Dash = model.AddEffect(RunnerEffects.Dash()),
                fx_SpeedUp = model.AddEffect(RunnerEffects.SpeedUp(out var lasting)),
                speedUpLasting = lasting,
                cameraIntro = intro,
                fx_Trail = trail,
                fx_RocketObj = model.Add(Jetpack.Build()),
            }
        );
    }
}
