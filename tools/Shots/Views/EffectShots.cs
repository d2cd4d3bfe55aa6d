namespace PebbleDash.Tools;

/// <summary>Each effect at its height, on a runner that moves as it would in the game.</summary>
static class EffectShots
{
    const float Heading = 60;

    public static void Take(Studio studio)
    {
        Show(studio, "dust", RunnerEffects.Dust, seconds: 1, speed: 5);
        Show(studio, "jump", RunnerEffects.Jump, seconds: 0.15f, rise: 9, flag: "Jump");
        Show(studio, "coin", RunnerEffects.Coin, seconds: 0.22f, speed: 5);
        Show(studio, "checkpoint", RunnerEffects.Checkpoint, seconds: 0.35f);
        Show(studio, "dash", RunnerEffects.Dash, seconds: 0.17f, speed: 20, flag: "Dash");
        Show(studio, "speed-up", () => WithFirstChildShown(RunnerEffects.SpeedUp()), seconds: 1, speed: 7);
        Show(studio, "trail", RunnerEffects.Trail, seconds: 1, speed: 5);
        Show(studio, "level-up", RunnerEffects.LevelUp, seconds: 0.6f);
        Show(studio, "death", RunnerEffects.Death, seconds: 0.2f, flag: null);
        Show(studio, "glass", () => GlassShatter.Build(new(2.5f, 0.2f, 2.5f)), seconds: 0.2f, flag: "Jump");
        Show(studio, "jetpack", WornJetpack, seconds: 0.8f, speed: 4, rise: 2, flag: "isFlying");
    }

    /// <param name="flag">The animator's parameter to set; none hides the runner.</param>
    static void Show(
        Studio studio,
        string view,
        Func<SceneObject> build,
        float seconds,
        float speed = 0,
        float rise = 0,
        string? flag = "Def"
    )
    {
        if (!studio.Wants(view))
            return;
        var table = new Turntable(studio);
        var (figure, effect) = (Skins.Build(0), build());
        var runner = table.Place(figure, default, Heading);
        var animator = figure.Get<Animator>();
        figure.Active = flag != null;
        animator.SetFloat(
            "Blend",
            speed switch
            {
                0 => 0,
                > 5 => 2,
                _ => 1,
            }
        );
        animator.SetBool(flag ?? "Def", true);
        animator.SetTrigger(flag ?? "Def");
        runner.Add(effect).Active = true;
        foreach (
            var emitter in effect
                .AllBelow<ParticleEffect>()
                .Where(e => e.Owner.Parent!.FindAbove<ParticleEffect>() == null)
        )
            emitter.Play();
        while (Clock.Time < seconds)
        {
            runner.Position += (runner.Forward * speed + Vector3.Up * rise) / table.Driver.FramesPerSecond;
            table.Driver.Step();
        }
        table.Camera.Frame(runner.Position + new Vector3(-speed / 20, 0.8f, 0), 5, pitch: 20, fieldOfView: 45);
        studio.Snap(view);
    }

    static SceneObject WithFirstChildShown(SceneObject effect)
    {
        effect.Children[0].Active = true;
        return effect;
    }

    static SceneObject WornJetpack()
    {
        var jetpack = Jetpack.Build();
        jetpack.LocalPosition = Skins.Build(0).Child("MountPoint").LocalPosition;
        return jetpack;
    }
}
