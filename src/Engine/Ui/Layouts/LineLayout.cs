namespace PebbleDash.Engine;

/// <summary>Children in one line, each at its own size.</summary>
public abstract class LineLayout(UiAxis axis) : Layout
{
    /// <summary>The gap between neighbours; a negative one overlaps them.</summary>
    public float Spacing { get; set; }

    /// <summary>
    /// The room that is left over is shared out, so that each child stands in the middle of its share.
    /// </summary>
    public bool Spreads { get; set; }

    private protected override void Arrange(List<UiRect> items)
    {
        var (along, size) = ((int)axis, Vector2.Zero);
        var length = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            length += item.Size[along];
            size = Vector2.Max(size, item.Size);
        }
        var extra = Spreads && items.Count > 0 ? (this.UiRect.Size[along] - length) / items.Count : 0;
        var block = PlaceBlock(size.WithElement(along, length + extra * items.Count), axis);
        var passed = extra / 2;
        foreach (var item in items)
        {
            var slack = block.Size - item.Size;
            var start = axis == UiAxis.Horizontal ? passed : slack.Y - passed;
            PutCorner(item, block.Min + (slack * Alignment).WithElement(along, start));
            passed += item.Size[along] + Spacing + extra;
        }
    }
}

/// <summary>A row, from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(UiAxis.Horizontal);

/// <summary>A column, from the top down.</summary>
public sealed class VerticalLayout() : LineLayout(UiAxis.Vertical);
