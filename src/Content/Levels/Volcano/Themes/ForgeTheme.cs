/*
 * Fills the inherited palette in its constructor and replaces the base disc outright with a cogged
 * plate on a column.
 */
namespace PebbleDash.Content;

/// <summary>Riveted steel and brass in green fumes.</summary>
sealed class ForgeTheme : BasaltTheme
{
    public ForgeTheme()
    {
        Atmosphere = Air(zenith: 0x0c4460, horizon: 0x8ad8bc, sunlight: 0xfff8ec, shade: 0x8494c0);
        Colors = Color.Hues(0xa2bce4, 0x7fd8c8, 0xc8d6f0);
        Earth = 0x3c4258;
        Structure = ForgeProps.Iron;
        Paving = (Pattern.Panels, 1.8f);
        Vehicle = new Paint(0x62b8f0).Patterned(Pattern.Panels, 0x2f74b0, 1.2f);
    }

    public override void Disc(MeshBuilder m, float radius, Color color)
    {
        // The outline runs between radius + 0.12 and radius - 0.16: for radius 2, from 2.12 down
        // to 1.84.
        m.Slab(color.Darker(0.25f), Outlines.Cog(radius + 0.12f, radius - 0.16f, 10), Site.Thickness)
            .Under(default)
            .Top(color);
        // Lifted 0.015 to stay off the plane y = 0.
        m.Disc(color.Darker(0.2f), radius * 0.68f, radius * 0.56f).At(0, 0.015f, 0);
        m.Cylinder(Finishes.Gold, radius * 0.25f, 0.06f).Sides(6);
        // Starts one thickness down, where the slab ends.
        Column(m, Vector3.Down * Site.Thickness, radius * 0.3f);
    }

    protected override void Ornament(MeshBuilder m, int index) => ForgeProps.Stove(m);
}
