namespace PebbleDash.Content;

/// <summary>The unseen form over which reward icons fly. Nothing on it takes the pointer.</summary>
static class ItemFlightTemplate
{
    public static UiRect Build()
    {
        var form = Kit.NewForm("ItemTweenForm");
        AddFlight(form).Owner.Name = "ItemsRootPrefab";
        return form.With(new ItemsTweenUIPanel());
    }

    static ItemsRoot AddFlight(UiRect form)
    {
        var flight = form.AddLayer("Flight").Hidden();
        flight.AddIcon("Item", Pictures.Coin, 104).Hidden();
        flight.AddLayer("ItemsParent");
        flight.AddRect("EndPos");
        return flight.Attach(new ItemsRoot { Copy = AddFlight });
    }
}
