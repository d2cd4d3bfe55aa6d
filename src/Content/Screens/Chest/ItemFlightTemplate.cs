/*
 * Builds the form with one hidden flight as its template. AddFlight also goes into the flight as
 * its Copy function, so a copy is built anew by the same steps, with its own item model, parent
 * and end point, and shares no objects with the template.
 */
namespace PebbleDash.Content;

/// <summary>The unseen form over which reward icons fly. Nothing on it takes the pointer.</summary>
static class ItemFlightTemplate
{
    public static UiRect Build()
    {
        var form = Kit.NewForm("ItemTweenForm");
        var flight = AddFlight(form);
        flight.Owner.Name = "ItemsRootPrefab";
        return form.With(new ItemsTweenUIPanel { flightTemplate = flight });
    }

    static ItemsRoot AddFlight(UiRect form)
    {
        var flight = form.AddLayer("Flight").Hidden();
        var model = flight.AddIcon("Item", Pictures.Coin, 104).Hidden();
        return flight.Attach(
            new ItemsRoot
            {
                Copy = AddFlight,
                m_ItemModel = model,
                m_ItemsParent = flight.AddLayer("ItemsParent"),
                m_ItemEndPosRT = flight.AddRect("EndPos"),
            }
        );
    }
}
