/*
 * Holds the models of the prison's buildings and smaller props, each created once and shared by
 * whoever places it. A model's lambda puts the shapes into a MeshBuilder, and the initialiser
 * after it sets draw distance, shadow or attached parts. CellBlock takes its windows from
 * TowerFittings, and TowerCoast sets Watchtower on its outposts. Neighbouring shapes overlap
 * slightly or stand a little proud, to leave no gaps and no surfaces in the same plane.
 */
using static PebbleDash.Content.Masonry;

namespace PebbleDash.Content;

/// <summary>The prison's lesser buildings. Each stands on the origin unless it says otherwise.</summary>
static class TowerBuildings
{
    public const float WallLength = 12;
    /// <summary>
    /// Height of the glowing ball in Watchtower. TowerCoast adds it to the tower's foot to place
    /// the light there, so the two have to stay equal.
    /// </summary>
    public const float LampHeight = 14.4f;

    /// <summary>Hangs under a checkpoint that stands by itself.</summary>
    public static Prop Shaft { get; } =
        new(m =>
        {
            m.Cylinder(Stone, 2.9f, 50).Under(0, -1.5f, 0).Sides(14);
            // Six rings of windows, from y = -5 to -40. Turning each by y * 9 degrees keeps them
            // from standing in columns, and 2.93 puts them just outside the wall's radius of 2.9.
            for (var y = -5; y > -45; y -= 7)
                using (m.At(0, y, 0, y * 9))
                    m.Radially(4, () => m.Polygon(Candle, Arch(0.5f, 1.5f)).At(0, 0, 2.93f));
        });

    public static Prop Watchtower { get; } =
        new(m =>
        {
            // Reaches from y = 11 down to -15, so the tower can stand on uneven rock without
            // showing its underside.
            m.Cone(Stone, 3.4f, 26, 2.5f).Under(0, 11, 0).Sides(12);
            m.Lathe(Trim, (2.5f, 10), (3.5f, 11.2f), (3.5f, 12.2f), (0, 12.2f)).Sides(12);
            using (m.At(0, 12.2f, 0))
                m.Merlons(3.5f, 8, 0.8f);
            // One post at a corner, repeated by quarter turns. Its top at 16.2 goes 0.1 into the
            // roof.
            m.Radially(4, () => m.Box(Timber, 0.3f, 4, 0.3f).On(1.7f, 12.2f, 1.7f));
            m.Cone(Slates, 3.9f, 4).On(0, 16.1f, 0).Sides(12);
            m.Cone(Brass, 0.25f, 1.8f).On(0, 19.7f, 0).Sides(5);
            m.Cone(Iron, 0.8f, 1.6f, 0.3f).On(0, 12.2f, 0).Sides(6);
            m.Sphere(Finishes.Glowing(0xfff6d0), 0.85f).At(0, LampHeight, 0).Sides(10);
            m.Radially(3, () => m.Polygon(Candle, Arch(0.7f, 1.9f)).At(0, 6, 2.72f));
        })
        {
            DrawDistance = 300,
        };

    /// <summary>Runs along x, and reaches down the cliff.</summary>
    public static Prop Curtain { get; } =
        new(m =>
        {
            m.Box(Stone, WallLength, 18, 2).Under(0, 7, 0);
            m.Box(Trim, WallLength, 0.5f, 2.6f).On(0, 7, 0);
            m.Box(Trim.Color.Darker(0.1f), 1.2f, 17, 3).Under(0, 6, 0);
            m.Lantern(new(0, 4.5f, 1.9f));
            // The merlons are 2.4 apart and the outer ones 1.2 from the ends, so the rhythm
            // carries on when lengths are set side by side.
            for (var i = -2; i <= 2; i++)
                m.Box(Trim, 1.3f, 1.1f, 0.7f).On(i * WallLength / 5, 7.5f, -0.9f);
        })
        {
            DrawDistance = 250,
        };

    /// <summary>Its front faces +z.</summary>
    public static Prop CellBlock { get; } =
        new(m =>
        {
            m.Box(Bricks(0xd9b79a, 3), 16, 6.4f, 7).On(default);
            // The gable is extruded along z, and the quarter turn lays the ridge along x. A length
            // of 17 over a block of 16 leaves eaves of 0.5 at both ends.
            m.Extrude(Slates, [(-4.2f, 0), (4.2f, 0), (0, 3.4f)], 17).Turned(0, 90, 0).At(0, 6.4f, 0);
            m.Box(Stone, 1.2f, 3.5f, 1.2f).On(4, 7.5f, 0);
            m.Box(Trim, 16.3f, 0.4f, 7.3f).On(0, 6.05f, 0);
        })
        {
            // At z = 3.5, the front face of a block 7 deep, because the origin of a cell is on the
            // wall it is fixed to.
            Parts =
            [
                (TowerFittings.LitCell, new(-5.7f, 2, 3.5f)),
                (TowerFittings.WatchingCell, new(-1.9f, 2, 3.5f)),
                (TowerFittings.LitCell, new(1.9f, 2, 3.5f)),
                (TowerFittings.LitCell, new(5.7f, 2, 3.5f)),
            ],
        };

    public static Prop Spire { get; } =
        new(m =>
        {
            m.Cylinder(Stone, 9.2f, 3).On(default).Sides(12).Top(Trim);
            using (m.At(0, 3, 0))
                m.Merlons(9.2f, 16, 1);
            m.Cylinder(Finishes.Glowing(0xfff0b8), 5, 7).On(0, 3, 0).Sides(12);
            m.Radially(8, () => m.Box(Trim, 1, 7, 1).On(0, 3, 5.6f));
            // The eaves start at y = 10, where the glowing storey ends: 3 for the base and 7 for
            // itself.
            m.Lathe(Slates, (0, 10), (8.4f, 10), (4.5f, 15), (1.8f, 22), (0, 31)).Sides(12);
            m.Sphere(Brass, 0.9f).At(0, 31, 0).Sides(8);
        })
        {
            DrawDistance = 300,
        };

    public static Prop Stores { get; } =
        new(m =>
        {
            var planks = new Paint(0xc08a55).Patterned(Pattern.Planks, Timber.Color, 1.4f);
            m.RoundedBox(planks, 1.8f, 1.8f, 1.8f).On(default);
            m.RoundedBox(planks, 1.4f, 1.4f, 1.4f).Turned(0, 25, 0).On(1.9f, 0, 0.5f);
            // Stands on the first crate, so its height of 1.8 must follow that crate's size.
            m.RoundedBox(planks, 1.2f, 1.2f, 1.2f).Turned(0, 40, 0).On(0.1f, 1.8f, 0);
            m.Lathe(Timber, (0.55f, 0), (0.72f, 0.8f), (0.55f, 1.6f), (0, 1.6f)).At(-1.7f, 0, 0.9f).Sides(9);
            // A hoop at the barrel's widest point, 0.02 wider than the wood so that it shows.
            m.Cylinder(Iron, 0.74f, 0.16f).At(-1.7f, 0.8f, 0.9f).Sides(9).FineOnly();
        })
        {
            CastsShadow = true,
            DrawDistance = 110,
        };

    public static Prop LampPost { get; } =
        new(m =>
        {
            m.Cone(Iron, 0.2f, 3.6f, 0.08f).On(default).Sides(6);
            m.Cone(Trim, 0.55f, 0.5f, 0.35f).On(default).Sides(6);
            using (m.At(0, 4, 0, scale: 1.5f))
                m.Lantern(default);
        });

    public static Prop Cypress { get; } =
        new(m =>
        {
            m.Cylinder(Timber, 0.25f, 1).On(default).Sides(5);
            // Starts at 0.7, below the top of the trunk at 1, so no gap opens between them.
            m.Lathe(0x5cb872, (0, 0.7f), (1.1f, 1.2f), (1.3f, 2.4f), (0.8f, 4.2f), (0, 5.6f)).Sides(8).Fade(0x236e5c);
        })
        {
            CastsShadow = true,
        };
}
