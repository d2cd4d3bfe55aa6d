/*
 * Drives a character controller through small obstacle courses, mostly at three frame rates, since
 * results must not depend on the step. The constructor places a world object at `Site` with one
 * runner in it, and tests add boxes as its children. `Run` then alternates a driver step with a
 * move, and the tests read `Feet`, the standing state and the names gathered in `_touched`. xUnit
 * constructs the class anew for each case, so neither runner nor names carry over.
 */
namespace PebbleDash.Tests;

public sealed class PhysicsTests : IDisposable
{
    // Far from the origin, where single precision is as coarse as at the end of the longest level.
    internal static readonly Vector3 Site = new(700, 150, 1100);

    readonly Driver _driver = new();
    readonly SceneObject _world;
    readonly CharacterController _runner;
    /// <summary>
    /// Holds solid hits and entered triggers together, in order of arrival, so a test can check the
    /// last contact or that there was exactly one.
    /// </summary>
    readonly List<string> _touched = [];

    public PhysicsTests()
    {
        _world = Scenes.Keep(new SceneObject("World") { LocalPosition = Site });
        _runner = AddRunner(Layer.Player, default);
        _runner.Hit += hit => _touched.Add(hit.Collider.Owner.Name);
        _runner.TriggerEntered += trigger => _touched.Add(trigger.Owner.Name);
    }

    public static TheoryData<int> FrameRates => [15, 30, 60];

    /// <summary>
    /// Relative to the world object, so expected positions stay small numbers whatever its place or
    /// rotation.
    /// </summary>
    Vector3 Feet => _runner.Owner.LocalPosition;

    public void Dispose() => _driver.Dispose();

    [Theory, MemberData(nameof(FrameRates))]
    public void A_runner_keeps_its_pace_over_seams_and_along_a_tiled_wall(int fps)
    {
        // Turning the whole course keeps walls and seams off the axes. The velocity is turned
        // likewise, so in local terms the runner still heads along z while pressing 2 per second
        // into the wall.
        _world.LocalEuler = new Vector3(0, 33, 0);
        for (var z = 0; z < 30; z++)
        {
            Box("Floor", new(0, -0.5f, z), new(4, 1, 1));
            // The wall's face is at 0.85 - 0.5 = 0.35, the runner's radius, so it touches from the
            // start and x must stay 0.
            Box("Wall", new(0.85f, 1, z), new(1, 2, 1));
        }

        Run(
            fps,
            4,
            _world.Rotation.Turn(new(2, -10, 5)),
            () => Assert.True(_runner.IsStanding && MathF.Abs(Feet.Y) < 0.002f)
        );

        Near.Equal(new(0, 0, 20), Feet, 0.05f);
        Assert.Equal(CollisionFlags.Sides | CollisionFlags.Below, _runner.CollisionFlags);
        Assert.Equal("Floor", _touched[^1]);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void Nothing_thin_is_passed_at_speed(int fps)
    {
        Box("Plate", new(0, -30, 0), new(4, 0.05f, 4));
        _world.Add("Beam", new(0, -13, 0)).Attach(new BoxCollider(new(4, 0.02f, 4)) { IsTrigger = true });

        // At 15 frames per second a move is 6 long, against a beam 0.02 thick and a plate 0.05
        // thick. Testing only the end positions would miss both.
        Run(fps, 1, new(0, -90, 0));

        Near.Equal(new(0, -29.975f, 0), Feet);
        Assert.Single(_touched, "Beam");
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void Steps_and_gentle_slopes_are_climbed_and_the_rest_blocks(int fps)
    {
        Box("Floor", new(0, -0.5f, 0), new(100, 1, 100));
        foreach (
            var (height, slope, passes) in new[] { (0.24f, 0, true), (0.4f, 0, false), (0, 40, true), (0, 65, false) }
        )
        {
            // The step's box is centred on the ground, so doubling the height puts its top at
            // `height`. Its front is at z = 2, where a blocked runner stops near 2 - 0.35 = 1.65;
            // a free one reaches 5.
            var obstacle =
                slope == 0
                    ? Box("Step", new(0, 0, 7), new(4, height * 2, 10))
                    : Box("Ramp", new(0, 0, 2), new(4, 0.01f, 20));
            obstacle.LocalEuler = new Vector3(-slope, 0, 0);
            _runner.Owner.LocalPosition = default;

            Run(fps, 1, new(0, -10, 5), () => Assert.True(_runner.IsStanding));
            var reached = Feet;
            // With only downward velocity the runner must stay put, so it may not slide back down
            // the gentle slope.
            Run(fps, 1, new(0, -10, 0));

            Assert.InRange(reached.Z, passes ? 4.95f : 1.5f, passes ? 5.05f : 2);
            Near.Equal(reached, Feet, 0.002f);
            obstacle.Destroy();
        }
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_landing_on_the_very_edge_holds_and_can_be_walked_up_from(int fps)
    {
        // The ledge begins at z = 0.3 and the runner's radius is 0.35, so only 0.05 of it is over
        // the edge.
        Box("Ledge", new(0, -2.5f, 2.3f), new(4, 1, 4));

        Run(fps, 1, new(0, -15, 0));
        Assert.True(_runner.IsStanding);
        Run(fps, 0.4f, new(0, -10, 5));

        Near.Equal(new(0, -2, 2), Feet, 0.02f);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_runner_wedged_between_steep_faces_stands(int fps)
    {
        // The faces lean apart upwards, each 75 degrees steep, which is too steep to stand on
        // alone. Held by both, the runner must still count as standing, or it would be falling for
        // ever.
        Box("Left", new(-0.5f, -2, 0), new(0.1f, 4, 4)).LocalEuler = new Vector3(0, 0, 15);
        Box("Right", new(0.5f, -2, 0), new(0.1f, 4, 4)).LocalEuler = new Vector3(0, 0, -15);

        Run(fps, 1, new(0, -10, 0));

        Assert.True(_runner.IsStanding);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_moving_obstacle_pushes_a_standing_runner_but_never_through_a_wall(int fps)
    {
        Box("Floor", new(0, -0.5f, 0), new(40, 1, 40));
        Box("Wall", new(5.4f, 5, 0), new(0.1f, 10, 40));
        var pusher = Box("Pusher", new(-2, 1, 0), new(1, 2, 6));
        Physics.Confine(pusher, Bounds.Around(Site, new Vector3(10)));
        void Push() => pusher.LocalPosition += Vector3.Right * 5 / fps;

        Run(fps, 1, new(0, -10, 0), Push);
        Assert.Contains("Pusher", _touched);
        // The pusher's front ends at 3.5, which puts the runner's centre at 3.85. `Push` runs
        // after each move, so the runner has not yet answered the last push and is one frame's
        // travel behind.
        Near.Equal(new(3.85f - 5f / fps, 0, 0), Feet, 0.01f);

        Run(fps, 1, new(0, -10, 0), Push);
        // The wall's face at 5.35 stops the centre at 5, although the pusher keeps going and
        // passes over the runner.
        Assert.InRange(Feet.X, 0, 5.01f);
        Assert.Equal(0, Feet.Y, 0.01f);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void Runners_block_each_other_as_the_matrix_says_and_part_without_a_launch(int fps)
    {
        Box("Floor", new(0, -0.5f, 0), new(40, 1, 40));
        var other = AddRunner(Layer.Robot, new(0, 0, 2));

        Run(fps, 1, new(0, -10, 5));
        // Two radii of 0.35 keep the centres 0.7 apart, so the runner stops at 2 - 0.7.
        Near.Equal(new(0, 0, 1.3f), Feet, 0.01f);

        Physics.SetLayersCollide(Layer.Player, Layer.Robot, false);
        Run(fps, 1, new(0, -10, 5));
        Assert.True(Feet.Z > 6);

        // The layers are named in the opposite order to the call above, so the setting must hold
        // for the pair either way round.
        Physics.SetLayersCollide(Layer.Robot, Layer.Player, true);
        // First both runners share one spot, then one drops onto the other's head. They must end
        // side by side on the floor without the runner rising above its starting height.
        foreach (var height in new[] { 0, 3 })
        {
            _runner.Owner.Position = other.Owner.Position + Vector3.Up * height;
            Run(fps, 1, new(0, -10, 0), () => Assert.True(Feet.Y <= height + 0.01f));
            Assert.Equal(0, Feet.Y, 0.01f);
            Assert.InRange(Vector3.Distance(Feet, other.Owner.LocalPosition), 0.69f, 0.8f);
        }
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_runner_that_blunders_through_a_heap_of_shapes_is_never_inside_one_nor_stuck_in_the_air(int fps)
    {
        // Seeding with the frame rate gives each case its own heap, the same on each run with the
        // same runtime.
        var random = new Random(fps);
        Vector3 Any(float size) =>
            new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * size;
        Box("Floor", new(0, -3.5f, 0), new(400, 1, 400));
        for (var i = 0; i < 90; i++)
        {
            var size = Vector3.Abs(Any(8)) + new Vector3(0.05f);
            var shape = _world.Add("Junk", Any(18) with { Y = Any(6).Y });
            // Even pieces are tilted freely, odd ones only turned about the vertical, so the heap
            // has both slanted and level faces.
            shape.LocalEuler = Any(360) * (i % 2 == 0 ? Vector3.One : Vector3.Up);
            shape.Attach<Collider>(
                i % 5 < 3 ? new BoxCollider(size)
                : i % 5 == 3 ? new CylinderCollider(size.X / 2, size.Y)
                : new CapsuleCollider(size.X / 3, size.Y)
            );
        }
        _runner.Owner.LocalPosition = Vector3.Up * 8;

        for (var leg = 0; leg < 600; leg++)
        {
            // Subtracting half the horizontal offset draws the runner back to the heap. At 24 out,
            // the pull of 12 matches the largest random push on an axis.
            var velocity = Any(24) - Feet.Flat / 2;
            Run(
                fps,
                0.4f,
                velocity,
                () =>
                {
                    // The three centres run along the capsule's axis from 0.35 to 1.7 - 0.35. A
                    // radius of 0.34 leaves 0.01 for mere contact.
                    foreach (var height in new[] { 0.35f, 0.85f, 1.35f })
                        Assert.False(
                            Physics.CheckSphere(_runner.Owner.Position + Vector3.Up * height, 0.34f, Layer.Default)
                        );
                }
            );
            if (leg % 10 != 0)
                continue;
            // After every tenth leg the runner gets up to 6 s of falling to find a footing; still
            // not standing then means it hangs in the air.
            for (var tries = 0; tries < 30 && !_runner.IsStanding; tries++)
                Run(fps, 0.2f, new(0, -30, 0));
            Assert.True(_runner.IsStanding, $"Hanging at {Feet}.");
        }
    }

    [Fact]
    public void A_runner_that_a_platform_appears_around_comes_out_on_top()
    {
        // The platform fills heights 0.6 to 1, through the runner's body, which must come out at 1
        // in spite of moving downwards.
        Box("Platform", new(0, 0.8f, 0), new(3, 0.4f, 3));

        Run(60, 0.1f, new(0, -10, 0));

        Near.Equal(new(0, 1, 0), Feet);
    }

    [Fact]
    public void A_trigger_is_entered_once_even_by_a_runner_that_is_placed_in_it()
    {
        _world.Add("Coin", new(5, 1, 0)).Attach(new SphereCollider(0.5f) { IsTrigger = true });

        _runner.Owner.LocalPosition = new Vector3(5, 0, 0);
        // Steps without any `Move`, so the entry may come from placement alone; the run that
        // follows leaves the coin and must not report it again.
        _driver.Step(3);
        Run(60, 0.5f, new(5, 0, 0));

        Assert.Equal(["Coin"], _touched);
    }

    SceneObject Box(string name, Vector3 at, Vector3 size) => _world.Add(name, at).With(new BoxCollider(size));

    CharacterController AddRunner(Layer layer, Vector3 at) =>
        _world
            .Add(new SceneObject("Runner") { Layer = layer, LocalPosition = at })
            .Attach(new CharacterController(0.35f, 1.7f));

    /// <summary>
    /// Takes the velocity per second and splits it into equal moves, so 0.4 s at 15 frames per
    /// second is 6 moves. Rounding keeps an inexact product from adding a frame. The driver steps
    /// before each move, and the callback sees the state right after it.
    /// </summary>
    void Run(int fps, float seconds, Vector3 velocity, Action? afterEachMove = null)
    {
        for (var frame = 0; frame < MathF.Round(seconds * fps); frame++)
        {
            _driver.StepBy(1f / fps);
            _runner.Move(velocity / fps);
            afterEachMove?.Invoke();
        }
    }
}
