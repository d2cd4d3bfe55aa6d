namespace PebbleDash.Tests;

/// <summary>
/// Checks the event, resource and entity services of a running game, all of which answer a request
/// in a later update. The tests therefore make their requests, confirm where it matters that
/// nothing has happened yet, step once and look at the outcome. The constructor first runs the game
/// as far as ProcedureGameLoad.
/// </summary>
public sealed class ServiceTests : IDisposable
{
    readonly GameDriver _game = new();

    public ServiceTests() => _game.WaitUntil(() => _game.Procedure is ProcedureGameLoad);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_event_reaches_only_its_own_handlers_in_the_next_update_and_is_then_used_again()
    {
        List<string?> heard = [];
        GameEntry.Event.Subscribe<CharacterDeadEventArgs>((_, _) => heard.Add("a death"));
        GameEntry.Event.Subscribe<CustomEvent>(HearOnce);
        var first = CustomEvent.Create("first");
        GameEntry.Event.Fire(this, first);
        GameEntry.Event.Fire(this, CustomEvent.Create("second"));
        Assert.Empty(heard);

        _game.Step();

        // Both events were queued, but HearOnce unsubscribes while handling the first, so the
        // second finds no handler. The death handler hears nothing of either.
        Assert.Equal(["first"], heard);
        Assert.Null(first.string_);
        // Two events went back for reuse, so two are taken out, and the first must be among them
        // in whichever order they come.
        Assert.Contains(first, new[] { CustomEvent.Create(""), CustomEvent.Create("") });

        void HearOnce(object? sender, CustomEvent e)
        {
            heard.Add(e.string_);
            GameEntry.Event.Unsubscribe<CustomEvent>(HearOnce);
        }
    }

    [Fact]
    public void Assets_arrive_later_by_priority_and_a_failure_holds_up_no_other()
    {
        List<string> arrived = [];
        foreach (var (name, priority) in new[] { ("low", 0), ("missing", 50), ("high", 100), ("also low", 0) })
        {
            Assets.Register(name, name);
            GameEntry.Resource.LoadAsset<string>(name, priority, arrived.Add, _ => arrived.Add("failure"));
        }
        // Withdrawn only after it was requested, so the failure arises during loading and takes
        // its turn by priority, between 100 and 0.
        Assets.Unregister("missing");
        Assert.Empty(arrived);

        _game.Step();

        // Requests of equal priority arrive in the order they were made.
        Assert.Equal(["high", "failure", "low", "also low"], arrived);
    }

    [Fact]
    public void Hiding_an_entity_hides_what_it_carries_and_both_are_used_again()
    {
        var (carrier, rider) = (Show(), Show());
        Assert.Equal(("[Entity -1]", "[Entity -2]"), (carrier.Owner.Name, rider.Owner.Name));
        GameEntry.Entity.AttachEntity(rider, carrier.Id, "CharacherRoot", null);
        Assert.Same(carrier.Owner.Child("CharacherRoot"), rider.Owner.Parent);

        GameEntry.Entity.HideEntity(carrier);

        // The id -2 is the rider's: hiding the carrier has taken it along.
        Assert.Null(GameEntry.Entity.GetGameEntity(-2));
        Assert.Equal([rider, carrier], [Show(), Show()]);
        // The reused rider no longer hangs on the carrier; the two are siblings again.
        Assert.True(rider.IsLive && rider.Owner.Parent == carrier.Owner.Parent);

        Entity Show()
        {
            var data = new EntityData(GameEntry.Entity.GenerateSerialId(), typeId: 30000);
            GameEntry.Entity.ShowEntity<RenderCharacher>(EntityExtension.PreviewGroup, 0, data);
            // The entity appears only in the next update, so looking it up before this step would
            // be too early.
            _game.Step();
            return GameEntry.Entity.GetGameEntity(data.Id)!;
        }
    }
}
