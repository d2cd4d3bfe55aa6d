using static PebbleDash.Content.Seaside;

namespace PebbleDash.Content;

/// <summary>The sea stacks, which are too high for stilts: floors are turf on columns of chalk.</summary>
sealed class StacksTheme() : IslandTheme(Coast.Stacks)
{
    const float ColumnSpacing = 6;

    public override void Pad(MeshBuilder m, float width, float length, Color color)
    {
        m.RoundedBox(Ground.Color.Darker(0.1f), width, 0.45f, length, 0.18f).Under(default).Top(Ground);
        m.RoundedBox(Coast.Rock, width - 0.2f, 1.2f, length - 0.2f, 0.2f)
            .Under(0, -0.25f, 0)
            .Fade(Coast.Rock.Darker(0.15f));
        var columns = (int)MathF.Ceiling(length / ColumnSpacing);
        for (var i = 0; i < columns; i++)
            using (m.At(0, 0, Row.Centered(i, columns, length)))
            {
                Crag(m, Coast, width * 0.58f, -0.9f, i);
                Foam(m, default, width * 0.58f + 0.4f);
            }
    }

    /// <summary>A shelf that its wall holds up.</summary>
    public override void Beam(MeshBuilder m, float width, float length, Color color) =>
        Planking(m, width, length, color);
}
