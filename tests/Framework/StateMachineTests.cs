/*
 * Records the callbacks that a state machine makes on its states and compares their exact order.
 * Start builds a machine in First, whose update moves it on to Second, and both states append to
 * the shared _steps list. xUnit constructs the class anew for each test, so the list begins empty,
 * and frames pass when the driver is stepped.
 */
namespace PebbleDash.Tests;

public sealed class StateMachineTests : IDisposable
{
    readonly Driver _driver = new();
    readonly List<string> _steps = [];
    readonly FsmComponent _machines = Scenes.Active.Add("Framework").Attach(new FsmComponent());
    readonly SceneObject _owner = Scenes.Active.Add("Owner");

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_change_happens_at_once_and_the_old_state_still_finishes_its_update()
    {
        var machine = Start();
        _driver.Step(2);
        // Destroying the machine notes the shut down of Second. The change requested afterwards,
        // and the frame after it, must add nothing to the list.
        _machines.DestroyFsm(machine);
        new Second(_steps).ChangeState<First>(machine);
        _driver.Step();

        Assert.Equal(
            ["enter First", "leave First", "enter Second", "update First", "update Second", "shut down Second"],
            _steps
        );
    }

    [Fact]
    public void A_machine_ends_with_its_owner()
    {
        Start();
        _owner.Destroy();
        _driver.Step();

        Assert.Equal(["enter First"], _steps);
        Assert.Equal(0, _machines.Count);
    }

    Fsm<SceneObject> Start()
    {
        var machine = _machines.CreateFsm("Test", _owner, new First(_steps), new Second(_steps));
        machine.Start<First>();
        return machine;
    }

    class Second(List<string> steps) : FsmExtend<SceneObject>
    {
        protected override void OnEnter(Fsm<SceneObject> fsm) => Note("enter");

        protected override void OnUpdate(Fsm<SceneObject> fsm, float seconds) => Note("update");

        protected override void OnLeave(Fsm<SceneObject> fsm, bool isShutdown) =>
            Note(isShutdown ? "shut down" : "leave");

        /// <summary>
        /// GetType gives the run-time type, so the callbacks First inherits are noted under First.
        /// </summary>
        void Note(string step) => steps.Add($"{step} {GetType().Name}");
    }

    sealed class First(List<string> steps) : Second(steps)
    {
        protected override void OnUpdate(Fsm<SceneObject> fsm, float seconds)
        {
            // Changing before the base call puts "leave First" and "enter Second" ahead of "update
            // First".
            ChangeState<Second>(fsm);
            base.OnUpdate(fsm, seconds);
        }
    }
}
