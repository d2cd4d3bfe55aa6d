/*
 * Gives each child the cell size and places it by its index in a block that the base class aligns.
 * Columns must be at least 1.
 */
namespace PebbleDash.Engine;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; set; }

    public required int Columns { get; set; }

    public Vector2 Spacing { get; set; }

    private protected override void Arrange(List<UiRect> items)
    {
        var pitch = CellSize + Spacing;
        // Rounds up: 7 children in 3 columns take 3 rows.
        var rows = (items.Count + Columns - 1) / Columns;
        var block = PlaceBlock(new Vector2(Columns, rows) * pitch - Spacing, UiAxis.Vertical);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Size = CellSize;
            // Y grows upwards, so the first row gets the largest offset.
            PutCorner(items[i], block.Min + new Vector2(i % Columns, rows - 1 - i / Columns) * pitch);
        }
    }
}
