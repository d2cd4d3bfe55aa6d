/*
 * Checks the course kit: the gaps, rises and crossings that it refuses, the mesh that a prop's
 * copies share, and whether built courses can be played. Most tests wrap a compose function in a
 * Sketch, with Beginning or Spiral filling up the stages. The refusal test builds it into a bare
 * scene; the others go through Start, which registers it under the Candy level's scene name before
 * that level is entered.
 */
using System.Runtime.CompilerServices;

namespace PebbleDash.Tests;

public sealed class CourseKitTests
{
    const int Candy = 2;
    /// <summary>
    /// The kit refuses a course of one stage as "not 12", so Beginning and Spiral fill up to this
    /// count.
    /// </summary>
    const int Stages = 12;

    public static TheoryData<string> Faults => [.. Faulty.Keys];

    /// <summary>
    /// Each key is both the theory's data and the text that the refusal must contain. The last
    /// course does without Beginning, since filling up the stages would remove its fault.
    /// </summary>
    static Dictionary<string, Action<Course>> Faulty { get; } =
        new()
        {
            ["Stage 1, Pad: a gap of 3.2 m"] = Beginning(s => s.Pad().Pad(gap: 3.2f)),
            ["a gap of 2.5 m with a rise of 2.0 m"] = Beginning(s => s.Pad().Pad(gap: 2.5f, rise: 2)),
            ["with a rise of 2.5 m"] = Beginning(s => s.Pad(gap: 0.5f, rise: 2.5f)),
            ["Stage 1, Checkpoint"] = Beginning(s => s.Ferry(5).Arrive(gap: 4)),
            ["Stage 4 crosses stage 1"] = Spiral(rise: 0.5f),
            ["has 1 stages, not 12"] = course => course.Stage(s => s.Pad()),
        };

    [Fact]
    public void A_prop_shares_one_mesh_among_its_copies_and_lets_it_go_with_the_last_of_them()
    {
        var prop = new Prop(m => m.Box(0xffffff, 1, 1, 1));
        var mesh = Copy(prop);
        GC.Collect();

        Assert.False(mesh.IsAlive, "The prop still holds its mesh.");
        Assert.NotNull(prop.Build().Get<MeshRenderer>().Mesh);

        // The list's strong references end with this frame, so the collection can free the mesh;
        // inlined, they might live on in the test.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Copy(Prop prop)
        {
            var meshes = Enumerable.Range(0, 3).Select(_ => prop.Build().Get<MeshRenderer>().Mesh).ToList();
            Assert.Single(meshes.Distinct());
            return new WeakReference(meshes[0]);
        }
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_course_that_breaks_a_rule_is_refused(string reason)
    {
        using var driver = new Driver();
        var build = CourseBuilder.Build(new Sketch(Faulty[reason]), new Scene("Sketch"));
        // The refusal comes as ToList runs the build, not from the call to Build, so the
        // enumeration belongs inside Throws.
        Assert.Contains(reason, Assert.Throws<CourseException>(() => build.ToList()).Message);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void The_longest_jumps_that_the_kit_allows_can_be_made(int framesPerSecond)
    {
        // These lie just inside the limits: a level gap of 3 passes where 3.2 is refused, and with
        // a rise of 2 a gap of 2.25 passes where 2.5 is refused.
        var sketch = new Sketch(
            Beginning(s =>
                s.Pad().Pad(gap: 3).Pad(gap: 2.68f, rise: 1).Pad(gap: 2.25f, rise: 2).Pad(gap: 3.6f, rise: -3)
            )
        );
        var options = new PlayOptions(Candy, FramesPerSecond: framesPerSecond) { To = 1 };
        using var game = Start(sketch, options);
        Assert.Equal(0, Playthrough.Play(game, options).Deaths);
    }

    [Fact]
    public void Autoplay_names_the_stage_and_piece_that_it_cannot_pass()
    {
        var sketch = new Sketch(
            Beginning(s =>
            {
                var site = s.Open(0, 0, 0, "Trap");
                site.Walkway(3, 8);
                // As wide as the walkway's 3 and fixed halfway along its 8, the box leaves no
                // moment to pass.
                site.Deadly(new BoxCollider(new(3, 12, 1)), new(0, 0, 4));
                site.End(8);
            })
        );
        var options = new PlayOptions(Candy, FramesPerSecond: 30);
        using var game = Start(sketch, options);
        Assert.Matches(
            "cannot pass stage 1, .* on Trap .* never a safe moment",
            Assert.Throws<HarnessException>(() => Playthrough.Play(game, options)).Message
        );
    }

    [Fact]
    public void A_fall_ends_within_a_second_where_the_course_winds_above_itself_and_no_jump_meets_the_net()
    {
        const float SecondOfFalling = 15;
        const float HeadOfAJump = 4.6f;
        using var game = Start(new Sketch(Spiral(rise: 1.3f)), new PlayOptions(Candy)).EnterLevel(Candy);
        foreach (var step in Scenes.Find<CourseMap>()!.Routes.SelectMany(route => route.Steps))
        {
            // The filter lets the ray see deadly triggers alone, so a storey overhead does not
            // count as a hit.
            Assert.False(
                Physics.Raycast(
                    step.Point,
                    Vector3.Up,
                    HeadOfAJump,
                    Layer.Default,
                    out _,
                    seen => seen.Owner.IsDeadlyTrigger
                )
            );
            // A fall on any of four sides must meet something within 15 below, be it a net or a
            // lower storey. The 0.1 starts the ray clear of the step's own height.
            foreach (var way in (Vector3[])[Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward])
                Assert.True(
                    Physics.Raycast(
                        step.Point + way * 6 + Vector3.Up * 0.1f,
                        Vector3.Down,
                        SecondOfFalling,
                        Layer.Default,
                        out _,
                        _ => true
                    ),
                    $"{step}"
                );
        }
    }

    static GameDriver Start(Sketch sketch, PlayOptions options)
    {
        var game = options.StartGame();
        Assets.RegisterScene(sketch.SceneName, scene => CourseBuilder.Build(sketch, scene));
        return game;
    }

    static Action<Course> Beginning(Action<Stage> first) =>
        course =>
        {
            course.Stage(first);
            while (course.Stages.Count < Stages)
                course.Stage(s => s.Pad());
        };

    /// <summary>Four stages to a storey, each with two rises.</summary>
    static Action<Course> Spiral(float rise) =>
        course =>
        {
            // Four quarter turns close a storey, so a stage comes to lie above the one four before
            // it. Eight rises part them: 4 m at 0.5, where the kit reports a crossing, and 10.4 m
            // at 1.3.
            while (course.Stages.Count < Stages)
            {
                course.Stage(s => s.Steps(2, rise: rise));
                course.Turn(90);
            }
        };

    sealed class Sketch(Action<Course> compose) : LevelDesign
    {
        public override string SceneName => GameMgr.sceneNames[Candy];

        public override Theme Theme { get; } = new();

        public override Viewpoint Cover => default;

        public override void Compose(Course course) => compose(course);

        public override void Decorate(Scenery scenery) { }
    }
}
