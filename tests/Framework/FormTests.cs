namespace PebbleDash.Tests;

/// <summary>
/// Opens forms through the real UI component and checks their order of callbacks, pausing, sorting,
/// reuse and table rows. The constructor runs the game until ProcedureGameLoad, and only then do
/// the tests open anything. Open registers a template made by Build, requests the form and steps
/// once so that it has loaded; the Probe on it notes its callbacks in _steps together with the name
/// of its object.
/// </summary>
public sealed class FormTests : IDisposable
{
    readonly GameDriver _game = new();
    readonly List<string> _steps = [];

    public FormTests() => _game.WaitUntil(() => _game.Procedure is ProcedureGameLoad);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Forms_cover_and_reveal_within_their_group_and_a_closed_one_is_used_again()
    {
        var (lower, upper) = (Open("Lower"), Open("Upper"));
        Open("Apart", group: "Hints");
        upper.Close();
        // The second call must do nothing: the expected list has a single "close Upper".
        upper.Close();
        Assert.Equal(
            "init Lower, open Lower, reveal Lower, init Upper, open Upper, reveal Upper, cover Lower, "
                + "init Apart, open Apart, reveal Apart, close Upper, reveal Lower",
            string.Join(", ", _steps)
        );
        Assert.False(upper.IsLive);

        // Open registers a fresh template, but the closed instance comes back and is not
        // initialised again.
        Assert.Same(upper, Open("Upper"));
        Assert.Single(_steps, "init Upper");
        // Being covered does not stop a form; only one that pauses does that, as the next test
        // shows.
        Assert.True(upper.IsLive && lower.IsLive);
    }

    [Fact]
    public void A_pausing_form_stops_those_below_it_which_fade_in_again_afterwards()
    {
        var lower = Open("Lower");
        // Lets the first fade finish, so that the low alpha checked later can only come from a new
        // one.
        _game.Wait(1);
        var upper = Open("Upper", pauses: true);
        // Read after Open has stepped, so the count already includes whatever ran while the upper
        // form was loading.
        var updates = lower.Updates;
        _game.Step(5);
        Assert.Equal((updates, false), (lower.Updates, lower.IsLive));

        upper.Close();

        Assert.InRange(lower.Owner.Get<CanvasGroup>().Alpha, 0, 0.1f);
        _game.Wait(UGuiForm.FadeTime + 0.05f);
        Assert.Equal(1, lower.Owner.Get<CanvasGroup>().Alpha);
        Assert.True(lower.Updates > updates);
    }

    [Fact]
    public void A_form_is_sorted_by_group_and_place_and_its_nested_canvases_keep_their_offset()
    {
        var (lower, upper) = (Open("Lower", group: "Loading"), Open("Upper", group: "Loading"));
        var nested = upper.Owner.Get<Canvas>("Nested");
        // 20105 is 20000 for the group, 100 for the second place and 5 from the form's own canvas.
        // The nested canvas keeps its lead of 8 - 5 = 3.
        Assert.Equal((20105, 20108), (upper.Depth, nested.SortingOrder));

        lower.Close();

        // With the lower form gone the upper one moves down a place, which takes 100 from both
        // values, even though the nested layer is hidden.
        Assert.Equal((20005, 20008), (upper.Depth, nested.SortingOrder));
    }

    [Fact]
    public void A_single_form_is_not_opened_again_while_it_loads_or_is_open_and_an_unknown_id_opens_nothing()
    {
        Assets.RegisterTemplate(AssetUtility.GetUIFormAsset("GameForm"), () => Build("Hud"));
        Assert.NotNull(GameEntry.UI.OpenUIForm(UIFormId.GameForm));
        // No step has run since the first request, so the form is still loading and has to be
        // recognised by its pending request.
        Assert.Null(GameEntry.UI.OpenUIForm(UIFormId.GameForm));
        _game.Step();

        Assert.Null(GameEntry.UI.OpenUIForm(UIFormId.GameForm));
        Assert.Null(GameEntry.UI.OpenUIForm(UIFormId.Undefined));
        Assert.Single(_steps, "open Hud");
        Assert.True(GameEntry.UI.HasUIForm(UIFormId.GameForm, "Screens"));
        // A group that does not exist gives false, not an exception.
        Assert.False(GameEntry.UI.HasUIForm(UIFormId.GameForm, "Nowhere"));
    }

    [Fact]
    public void Every_form_has_a_row_that_is_named_after_it_and_in_a_real_group()
    {
        // GetValues returns the ids in order of value, so Skip(1) leaves out the lowest one.
        foreach (var id in Enum.GetValues<UIFormId>().Skip(1))
        {
            // The "!" checks nothing at run time: an id without a row fails the test on the next
            // line with a null reference.
            var row = GameEntry.DataTable.FindRow<DRUIForm>((int)id)!;
            Assert.Equal(id.ToString(), row.AssetName);
            Assert.NotNull(GameEntry.UI.GetUIGroup(row.UIGroupName));
        }
    }

    Probe Open(string name, string group = "Screens", bool pauses = false)
    {
        Assets.RegisterTemplate(name, () => Build(name));
        GameEntry.UI.OpenUIForm(name, group, 0, pauses, null);
        _game.Step();
        // The cast relies on Build having put a Probe on the form, so Open suits only templates
        // made there.
        return (Probe)GameEntry.UI.GetUIForm(name)!;
    }

    UiRect Build(string name)
    {
        // The orders 5 and 8 are the offsets that the sorting test expects to find again in the
        // final depths.
        var form = new UiRect(name).With(new Canvas { SortingOrder = 5 }, new Probe(_steps));
        form.AddLayer("Nested").Hidden().With(new Canvas { OverrideSorting = true, SortingOrder = 8 });
        return form;
    }

    sealed class Probe(List<string> steps) : UGuiForm
    {
        public int Updates { get; private set; }

        protected override void OnInit(object? userData)
        {
            // The base runs first here and in the other two overrides that call it, so a step is
            // noted only once the base has done its part.
            base.OnInit(userData);
            Note("init");
        }

        protected override void OnOpen(object? userData)
        {
            base.OnOpen(userData);
            Note("open");
        }

        protected override void OnClose()
        {
            base.OnClose();
            Note("close");
        }

        protected override void OnCover() => Note("cover");

        protected override void OnReveal() => Note("reveal");

        protected override void OnUpdate(float seconds) => Updates++;

        void Note(string step) => steps.Add($"{step} {Owner.Name}");
    }
}
