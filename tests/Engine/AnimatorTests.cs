/*
 * Runs a small three-state graph on a one-joint figure and reads back the state's name, its
 * normalized time and the resulting positions. The tests set parameters on the animator, and the
 * graph's conditions act on them while the driver advances time. The root is kept in the scene
 * only after the animator is attached.
 */
namespace PebbleDash.Tests;

public sealed class AnimatorTests : IDisposable
{
    static readonly AnimatorGraph Graph = new AnimatorGraph(
        new AnimatorState("Rest", 1, (_, _, _) => { }) { Loops = true },
        new AnimatorState("Raised", 1, (pose, _, _) => pose.Move(0, 0, 2, 0)),
        new AnimatorState("Walk", 0.5f, (_, _, _) => { })
        {
            Speed = animator => animator.GetFloat("Pace"),
            RootMotion = t => new(0, 0, t),
        }
    )
        .To("Raised", 0.5f, animator => animator.IsTriggered("Raise"), "Rest")
        .To("Rest", 0.5f, animator => animator.IsFinished, "Raised")
        .To("Walk", 0, animator => animator.GetBool("Walk"));

    readonly Driver _driver = new();
    readonly SceneObject _root = new("Root");
    readonly SceneObject _joint;
    readonly Animator _animator;

    public AnimatorTests()
    {
        var figure = _root.Add("Figure");
        _joint = figure.Add("Joint", Vector3.Up);
        _animator = figure.Attach(new Animator(Graph, _joint));
        Scenes.Keep(_root);
    }

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_trigger_fades_into_a_state_that_plays_once_and_leaves()
    {
        _animator.SetTrigger("Raise");
        _driver.Wait(0.25f);
        Assert.Equal("Raised", _animator.StateName);
        // A quarter of the one-second state has passed, which is also half of the 0.5 s fade. The
        // joint is therefore between its rest height of 1 and the raised height of 3.
        Assert.Equal(0.25f, _animator.NormalizedTime, 0.01f);
        Assert.InRange(_joint.LocalPosition.Y, 1.5f, 2.7f);

        // Triggering again inside the state must neither restart it nor stay pending, or the
        // figure would not be back in Rest at the end.
        _animator.SetTrigger("Raise");
        _driver.Wait(0.5f);
        Near.Equal(new(0, 3, 0), _joint.LocalPosition);

        _driver.Wait(1);
        Assert.Equal("Rest", _animator.StateName);
        Near.Equal(Vector3.Up, _joint.LocalPosition);
    }

    [Fact]
    public void Root_motion_moves_the_parent_along_its_facing_at_the_states_speed()
    {
        _root.LocalEuler = new(0, 90, 0);
        _animator.SetBool("Walk", true);
        _driver.Wait(1);
        Near.Equal(default, _root.LocalPosition);

        _animator.SetFloat("Pace", 1.5f);
        _driver.Wait(1);
        // At pace 1.5 the half-second state runs three times in a second, moving 1 forward each
        // time. The yaw of 90 degrees turns forward into +X.
        Near.Equal(new(3, 0, 0), _root.LocalPosition);
    }
}
