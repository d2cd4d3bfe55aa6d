namespace PebbleDash.Framework;

/// <summary>Updates the state machines. One whose owner has been destroyed is dropped without another step.</summary>
public sealed class FsmComponent : FrameworkComponent
{
    readonly List<Fsm> _machines = [];

    public int Count => _machines.Count(machine => !machine.IsDestroyed);

    public Fsm<T> CreateFsm<T>(string name, T owner, params FsmState<T>[] states)
        where T : class
    {
        var machine = new Fsm<T>(name, owner, states);
        _machines.Add(machine);
        return machine;
    }

    /// <summary>Leaves the current state with the shutdown flag. Destroying a machine twice does nothing.</summary>
    public void DestroyFsm(Fsm machine) => machine.Destroy();

    private protected override void Update(float seconds)
    {
        for (int i = 0, count = _machines.Count; i < count; i++)
            if (!_machines[i].IsDestroyed)
                Guard.Step(_machines[i], seconds, static (machine, seconds) => machine.Update(seconds));
        _machines.RemoveAll(static machine => machine.IsDestroyed);
    }
}
