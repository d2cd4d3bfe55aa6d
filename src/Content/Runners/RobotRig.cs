namespace PebbleDash.Content;

/// <summary>A robot's object. It shows nothing until it has been started and dressed.</summary>
static class RobotRig
{
    // Just above what a runner steps over, and inside the capsule, so that it also sees a wall that it leans on.
    static readonly Vector3 BarrierEye = new(0, 0.3f, RunnerBody.Radius - 0.02f);

    // Far enough ahead for a robot to jump before the edge at 15 frames a second.
    static readonly Vector3 GapEye = new(0, 1, 0.55f);

    public static Robot Build(string name)
    {
        var body = RunnerBody.Build(name, Layer.Robot, out var model).With(new PathAgent());
        model.Active = false;
        var gapEye = body.Add("LookDown", GapEye);
        gapEye.LocalRotation = Quaternion.LookAlong(Vector3.Down);
        return body.Attach(
            new Robot
            {
                Enabled = false,
                character = model,
                dieEff = body.AddEffect(RunnerEffects.Death()),
                lookForward = body.Add("LookForward", BarrierEye),
                lookDown1 = gapEye,
            }
        );
    }
}
