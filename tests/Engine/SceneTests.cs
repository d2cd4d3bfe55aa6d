/*
 * Drives scenes of small objects one frame at a time and checks which component callbacks ran, and
 * in what order. Probe components write a word per callback into the shared _steps list, which the
 * tests compare with the expected sequence; other tests read the object tree, placements or
 * settings directly. xUnit builds a new instance for each test, so a test starts with its own
 * driver and an empty list, and Dispose ends that driver.
 */
namespace PebbleDash.Tests;

public sealed class SceneTests : IDisposable
{
    readonly Driver _driver = new();
    readonly List<string> _steps = [];

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_component_lives_through_its_steps_in_order()
    {
        var tree = new SceneObject("Tree");
        var probe = tree.Add("Leaf").Attach(new Probe(_steps));
        Assert.Empty(_steps);

        // The tree belongs to no scene until this call, which is why attaching the probe alone has
        // recorded nothing.
        Scenes.Keep(tree);
        _driver.Step();
        // The step that follows adds no word, since a disabled probe gets no frame. Enabling it
        // again gives "enable frame after" without a second "wake" or "first".
        tree.Active = false;
        _driver.Step();
        tree.Active = true;
        _driver.Step();
        tree.Destroy();
        // The probe stops existing as soon as Destroy is called, before the next step.
        Assert.False(probe.Exists());
        _driver.Step();

        Assert.Equal(
            "wake enable first frame after disable enable frame after disable destroy",
            string.Join(' ', _steps)
        );
    }

    [Fact]
    public void A_destroyed_object_does_not_keep_the_rest_of_its_tree_in_memory()
    {
        var tree = Scenes.Active.Add("Level");
        var kept = tree.Add("Platform");
        tree.Destroy();
        _driver.Step();

        // The link is cut in both directions: the child forgets its parent and the parent no
        // longer lists the child, so holding one does not hold the other.
        Assert.Null(kept.Parent);
        Assert.Equal([tree], tree.Tree());
    }

    [Fact]
    public void A_scene_holds_until_allowed_and_starts_before_the_framework_updates()
    {
        Assets.RegisterScene("Level", scene => scene.Add("Probe").Attach(new Probe(_steps)));
        var load = Scenes.LoadAsync("Level", LoadMode.Additive);
        load.AllowActivation = false;
        _driver.Step(5);
        // Five frames are enough to build the scene, but with activation held back its probe has
        // not even woken.
        Assert.Equal((SceneLoad.Built, 0), (load.Progress, _steps.Count));

        load.AllowActivation = true;
        FrameLoop.Join(FrameStep.Framework, () => _steps.Add("framework"));
        _driver.Step();
        // One step covers the whole start: "first" comes before the framework's turn and "frame"
        // after it.
        Assert.Equal(["wake", "enable", "first", "framework", "frame", "after"], _steps);
    }

    [Fact]
    public void A_failing_step_is_logged_with_its_object_and_the_frame_goes_on()
    {
        Scenes.Keep(new SceneObject("Culprit")).Attach(new Failing());
        Scenes.Keep(new SceneObject("Bystander")).Attach(new Probe(_steps));

        // The exception surfaces from Step, yet the bystander has still reached "after", so the
        // frame ran on past the failure.
        Assert.Contains("Culprit", Assert.Throws<HarnessException>(() => _driver.Step()).Message);
        Assert.Contains("after", _steps);
    }

    [Fact]
    public void An_object_that_leaves_its_scene_as_it_wakes_keeps_no_sibling_asleep()
    {
        Assets.RegisterScene(
            "Level",
            scene =>
            {
                // Added ahead of the sibling, so the scene loses an object while the sibling is
                // still due to wake.
                scene.Add("Leaver").Attach(new Leaving());
                scene.Add("Sibling").Attach(new Probe(_steps));
            }
        );

        Scenes.Load("Level", LoadMode.Single);

        // No step has run, so waking and enabling happen inside Load, while "first" waits for a
        // frame.
        Assert.Equal(["wake", "enable"], _steps);
    }

    [Fact]
    public void Placement_follows_the_parent_and_survives_a_change_of_parent()
    {
        var parent = new SceneObject("Parent") { LocalEuler = new(0, 90, 0), LocalScale = new(2) };
        var child = parent.Add("Child", at: new(0, 0, 1));
        // The local offset (0, 0, 1) is doubled to (0, 0, 2), and the quarter turn about Y carries
        // it to (2, 0, 0).
        Near.Equal(new(2, 0, 0), child.Position);

        parent.Position = new(0, 5, 0);
        child.SetParent(new SceneObject("Other") { LocalEuler = new(30, 10, 70) }, keepWorldPlacement: true);
        Near.Equal(new(2, 5, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new(30, 10, 70), child.Parent!.Rotation.ToEuler());
    }

    [Fact]
    public void A_restart_forgets_statics_and_keeps_what_was_saved()
    {
        Quality.Shadows = false;
        KeyValueStore.Settings.Set("coin", 5);
        KeyValueStore.Settings.Save();

        _driver.Restart();

        Assert.True(Quality.Shadows);
        Assert.Equal(5, KeyValueStore.Settings.Get("coin", 0));
    }

    sealed class Leaving : Component
    {
        protected override void OnWake() => Scenes.Keep(Owner);
    }

    sealed class Failing : Behaviour
    {
        /// <summary>
        /// Failing here, not on waking, puts the exception inside Step, where the test expects it.
        /// </summary>
        protected override void OnFirstFrame() => throw new InvalidOperationException();
    }

    sealed class Probe(List<string> steps) : Behaviour, IAfterFrame
    {
        public void OnAfterFrame() => steps.Add("after");

        protected override void OnWake() => steps.Add("wake");

        protected override void OnEnable() => steps.Add("enable");

        protected override void OnFirstFrame() => steps.Add("first");

        protected override void OnFrame() => steps.Add("frame");

        protected override void OnDisable() => steps.Add("disable");

        protected override void OnDestroy() => steps.Add("destroy");
    }
}
