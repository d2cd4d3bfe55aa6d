namespace PebbleDash.Tests;

/// <summary>
/// Compares the world rectangles that anchors and layouts produce with sums worked out by hand, and
/// measures what a frame allocates. World coordinates have their origin in the middle of the canvas
/// with Y pointing up, and a Rect is given by its lower left corner and its size. The tests build
/// their boxes on a UiBench, trigger the layout by a step or RebuildNow, and then read WorldRect.
/// </summary>
public sealed class LayoutTests
{
    /// <summary>
    /// The last two numbers are the canvas size: the window scaled evenly until it covers at least
    /// 1920 by 1080. For 1024 by 768 the factor is 1.875, which gives 1920 by 1440.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void A_rectangle_keeps_its_corner_when_the_window_changes(int width, int height, float across, float up)
    {
        using var ui = new UiBench();
        var layer = ui.Root.Add(new UiRect("Layer").Stretch(left: 0, bottom: 0, right: 20, top: 40));
        var corner = layer.Add(new UiRect("Corner") { Pivot = Anchor.TopRight });
        corner.Place(Anchor.TopRight, new(-10, -10), new(100, 50));
        // Asks for the position before the window changes, so that a value kept from the old size
        // would show in the checks below.
        _ = corner.Position;

        Screen.Size = new(width, height);
        ui.Step();

        // From the right edge go 20 for the layer, 10 for the offset and 100 for the width; from
        // the top 40, 10 and 50.
        Assert.Equal(new Rect(across / 2 - 130, up / 2 - 100, 100, 50), corner.WorldRect, Close);
        Assert.True(corner.ScreenToLocal(corner.LocalToScreen(default)).Length() < 0.01f);
    }

    [Fact]
    public void A_column_fits_its_rows_and_grids_and_skips_hidden_children()
    {
        using var ui = new UiBench();
        var column = ui.Box("Column")
            .With(
                new VerticalLayout
                {
                    Spacing = 10,
                    Padding = new(0, 5),
                    FitsContent = true,
                }
            );
        var row = ui.Box("Row", column, size: 100).With(new HorizontalLayout { Spacing = -20 });
        var (left, right) = (ui.Box("Left", row, size: 60), ui.Box("Right", row, size: 40));
        ui.Box("Hidden", column).Active = false;
        var grid = ui.Box("Grid", column)
            .With(
                new GridLayout
                {
                    CellSize = new(50),
                    Columns = 2,
                    FitsContent = true,
                }
            );
        var cells = Enumerable.Range(0, 3).Select(_ => ui.Box("Cell", grid)).ToList();

        Layout.RebuildNow(column);

        // Row 100, spacing 10, two grid rows of 50 and padding of 5 at both ends make 220. The
        // hidden box adds neither its height nor a gap.
        Assert.Equal(220, column.Size.Y);
        // The row's content is 60 + 40 - 20 = 80 wide, so it starts at -40, and the negative
        // spacing makes the two boxes overlap by 20.
        Assert.Equal(new Rect(-40, 25, 60, 60), left.WorldRect, Close);
        Assert.Equal(new Rect(0, 35, 40, 40), right.WorldRect, Close);
        Assert.Equal(new Rect(0, -55, 50, 50), cells[1].WorldRect, Close);
        Assert.Equal(new Rect(-50, -105, 50, 50), cells[2].WorldRect, Close);
    }

    [Fact]
    public void A_frame_with_a_moving_mouse_allocates_nothing()
    {
        using var ui = new UiBench();
        var row = ui.Box("Row").With(new HorizontalLayout());
        for (var i = 0; i < 30; i++)
            ui.Button("Button", [], row);

        // The delegate for Sweep is created before the measurement starts, so only its hundred
        // steps are counted.
        Assert.Equal(0, Allocation.Of(Sweep));

        void Sweep()
        {
            for (var x = 0; x < 1000; x += 10)
            {
                ui.Input.MoveMouseTo(new(x, 360));
                ui.Run.Step(0.01f);
            }
        }
    }

    /// <summary>
    /// Comparing both corners catches a wrong size as well as a wrong position.
    /// </summary>
    static bool Close(Rect a, Rect b) => Vector2.Distance(a.Min, b.Min) + Vector2.Distance(a.Max, b.Max) < 0.01f;
}
