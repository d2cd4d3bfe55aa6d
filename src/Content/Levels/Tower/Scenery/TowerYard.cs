/*
 * Lays out the yard at the tower's foot: ground, curtain walls, cell blocks, trees, stores and
 * lamps. Build makes one spot at yard level and places nearly everything in its coordinates, with
 * AddWalls closing the rectangle between Back and Front. The shafts are the exception, as they
 * hang from the checkpoints they carry.
 */
using static PebbleDash.Content.TowerBuildings;

namespace PebbleDash.Content;

/// <summary>The walled yard where the escape begins, far enough below the course that a fall ends on it.</summary>
static class TowerYard
{
    const float Half = 24;
    const float Front = 55;
    /// <summary>
    /// Derived from the wall length, so that exactly six curtains fit along each side.
    /// </summary>
    const float Back = Front - 6 * WallLength;

    static readonly Color LampLight = Masonry.Flame.Darker(0.2f);

    static readonly Prop Ground = new(m =>
    {
        var cobbles = new Paint(0x7d6fa6).Patterned(Pattern.Cracks, 0x5d5288, 5);
        var grass = new Paint(0x3f9468).Patterned(Pattern.Speckles, 0x55a872, 4);
        m.Quad(cobbles, Half * 2, Front - Back).At(0, 0, (Front + Back) / 2);
        // The beds are 0.3 high. The cypresses in Build are planted at that height and inside
        // these circles, so move both together.
        foreach (var (x, z, radius) in ((float, float, float)[])[(-11, 9, 5), (15, 36, 5), (-12, 46, 4), (13, 6, 4)])
            m.Cylinder(Masonry.Trim, radius, 0.3f).On(x, 0, z).Top(grass).Sides(18);
    })
    {
        DrawDistance = 300,
    };

    public static void Build(Scenery scenery)
    {
        var yard = new Spot(scenery, Vector3.Up * TowerPlan.YardLevel, 0).Put(Ground, 0, 0, 0);
        AddWalls(yard);
        foreach (var index in (int[])[0, 1, 2, 6])
            scenery.At(index).Put(Shaft, 0, 0, 0);

        yard.Put(CellBlock, -19, 0, 27, yaw: 90)
            .Put(CellBlock, 19, 0, 20, yaw: -90)
            .Put(CellBlock, 13, 0, 50, yaw: 180);
        yard.Put(CellBlock, -19, 0, -4, yaw: 90).Put(CellBlock, 0, 0, Back + 5);
        // The remainder varies the size without chance: z 10 gives 0.97, and z 6 gives 0.85.
        foreach (var (x, z) in ((float, float)[])[(-12, 10), (-9, 7), (16, 37), (13.5f, 34), (-12, 46), (13, 6)])
            yard.Put(Cypress, x, 0.3f, z, scale: 0.85f + z % 3 * 0.12f);
        foreach (var (x, z) in ((float, float)[])[(-5, 17), (9, 12), (-11, 36), (9, 42), (20, 0), (-9, -5)])
            yard.Put(Stores, x, 0, z, yaw: z * 37);
        foreach (var (x, z) in ((float, float)[])[(-4, 10), (10, 19), (-6, 27), (11, 30), (-9, 42)])
            yard.Put(LampPost, x, 0, z).Light(LampLight, x, 3.5f, z, range: 8);
    }

    static void AddWalls(Spot yard)
    {
        // Each curtain is placed by its middle, so the rows start half a length in. The yaws turn
        // the walls on all four sides to face the yard.
        for (var z = Back + WallLength / 2; z < Front; z += WallLength)
            yard.Put(Curtain, -Half, 0, z, yaw: 90).Put(Curtain, Half, 0, z, yaw: -90);
        // Unlike the sides, this row has no derived length: it closes at both corners when Half *
        // 2 is a whole number of wall lengths.
        for (var x = WallLength / 2 - Half; x < Half; x += WallLength)
            yard.Put(Curtain, x, 0, Back).Put(Curtain, x, 0, Front, yaw: 180);
        foreach (var x in (float[])[-Half, Half])
            yard.Put(Watchtower, x, 0, Back).Put(Watchtower, x, 0, Front);
        yard.Put(TowerLights.Skyward, -Half, LampHeight, Front, yaw: 60)
            .Put(TowerLights.Skyward, Half, LampHeight, Front, yaw: -40)
            .Put(TowerLights.Downward, Half, LampHeight, Back, yaw: 50);
    }
}
