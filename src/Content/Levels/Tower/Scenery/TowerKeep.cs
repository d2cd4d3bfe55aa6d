/*
 * Builds the six-sided tower in three stacked tiers, each narrower tier standing on the eave of
 * the one below, with a spire on top. Build takes the heights of the eaves from the course's
 * checkpoints, so the course must be laid out first. For each tier, AddTier places one shared side
 * prop six times, adds colliders, and has Furnish fill the side with rows of windows and
 * ornaments. Furnish draws on a bay counter that runs on through the whole tower, so the order in
 * which tiers and sides are built decides what hangs where.
 */
using static PebbleDash.Content.Masonry;
using static PebbleDash.Content.TowerFittings;

namespace PebbleDash.Content;

/// <summary>
/// The tower itself, raised to fit the course that winds round it. Its walls are solid, and its roofs end a fall.
/// </summary>
sealed class TowerKeep(Scenery scenery)
{
    const int Sides = 6;
    const float Storey = 6;
    const float Bay = 4.6f;
    const float SillDepth = 4.6f;
    const float RoofRise = 3.5f;
    const float SpireRadius = 9;
    const float DoorBearing = 210;
    const float ClockBearing = 150;

    // The lower roofs begin this far above the checkpoint from which the course crosses them.
    const float EaveAbove = 1.5f;
    const float TopAbove = 7;

    static readonly Paint[] Walls = [Bricks(0xa595bd, 4.4f), Bricks(0x8f9bcc, 4.4f), Bricks(0xc2a6c4, 4.4f)];
    static readonly Color LampLight = Flame.Darker(0.35f);

    // Bays take these in turn; the count has no factor in common with a row's, so no two rows look alike.
    static readonly Prop[] Cells =
    [
        LitCell,
        DarkCell,
        LitCell,
        WatchingCell,
        LitCell,
        LitCell,
        DarkCell,
        EmptyCell,
        LitCell,
        WatchingCell,
        DarkCell,
        LitCell,
        LitCell,
    ];

    static readonly Prop Plinth = new(m =>
    {
        var radius = TowerPlan.WallRadii[0] + 1.5f;
        m.Slab(Trim, Outlines.Radial(Sides, _ => radius), 0.7f).Under(default);
        m.Slab(Bricks(0x8a7cab, 5), Outlines.Radial(Sides, _ => radius - 0.4f), 12).Under(0, -0.7f, 0).Fade(0x4a4488);
    })
    {
        DrawDistance = 300,
    };

    /// <summary>
    /// The warp leaves the profile in place at y -1.5 and pulls lower points back towards the wall:
    /// the foot at -7.5 moves by -6 * 0.62 = -3.72 along z.
    /// </summary>
    static readonly Prop Corbel = new(m =>
        m.Lathe(Stone, (0.5f, -7.5f), (1.5f, -5), (3, -2.4f), (3.1f, -1.5f))
            .Sides(14)
            .Warped(p => p with { Z = p.Z + (p.Y + 1.5f) * 0.62f })
    );

    readonly List<SceneObject> _checkpoints = scenery.Map.Checkpoints;
    /// <summary>
    /// Copied when the keep is constructed, so clearings that are added to the map later go
    /// unnoticed by HoldsCourse.
    /// </summary>
    readonly Clearing[] _course = [.. scenery.Map.Clearings];
    /// <summary>
    /// Counts bays over all tiers and sides, and is never reset, so the pattern of windows does not
    /// start afresh on each wall.
    /// </summary>
    int _bays;

    public void Build()
    {
        // One entry more than there are tiers: each height is the eave of one tier and the floor
        // of the next. Checkpoints up to 17 must exist.
        float[] floors = [TowerPlan.YardLevel, Height(9) + EaveAbove, Height(15) + EaveAbove, Height(17) + TopAbove];
        for (var tier = 0; tier < Walls.Length; tier++)
            AddTier(tier, floors[tier], floors[tier + 1]);
        var summit = floors[^1] + RoofRise;
        Facing(0, 0).Put(TowerBuildings.Spire, 0, summit - 1, 0).Put(TowerLights.Beacon, 0, summit + 5, 0);

        // The checkpoints that lean on the tower. Those missing from 0 to 17 are 0, 1, 2 and 6,
        // which TowerYard stands on shafts instead.
        foreach (var index in (int[])[3, 4, 5, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17])
        {
            var top = _checkpoints[index].Position;
            var outwards = top.Flat - TowerPlan.Axis;
            var corner = new Spot(scenery, top, Quaternion.LookAlong(outwards).Yaw).Put(Corbel, 0, 0, 0);
            // At 9 and 15 an eave lies just 1.5 above the checkpoint, so a sconce at 2.4 would
            // hang above the top of that wall.
            if (index is not (9 or 15))
                corner.Put(Sconce, 0, 2.4f, -TowerPlan.WallDistance);
        }
        for (var index = 0; index < _checkpoints.Count - 1; index++)
            scenery.At(index).Light(LampLight.Darker(0.35f), Theme.IslandRadius, 2.3f, 0, range: 6);

        Facing(0, 0).Put(Plinth, 0, TowerPlan.YardLevel, 0);
        Side(0, DoorBearing).Put(Door, 0, TowerPlan.YardLevel, 0);
        Side(1, ClockBearing).Put(GreatClock, 0, ClockHeight, 0);
    }

    float ClockHeight => Height(10) + 6;

    float Height(int checkpoint) => _checkpoints[checkpoint].Position.Y;

    /// <summary>
    /// A spot on the tower's axis or out from it, with z pointing outwards. Its own height is not
    /// raised, so callers pass world heights to Put.
    /// </summary>
    Spot Facing(float bearing, float distance) => new(scenery, TowerPlan.Around(bearing, distance), bearing);

    /// <summary>
    /// The middle of one side. A hexagon's side is nearer to the axis than its corners, hence the
    /// apothem.
    /// </summary>
    Spot Side(int tier, float bearing) => Facing(bearing, TowerPlan.WallRadii[tier] * TowerPlan.Apothem);

    void AddTier(int tier, float floor, float eave)
    {
        var radius = TowerPlan.WallRadii[tier];
        var inner = tier + 1 < Walls.Length ? TowerPlan.WallRadii[tier + 1] : SpireRadius;
        var side = new Prop(m => DrawSide(m, Walls[tier], radius, inner, eave - floor)) { DrawDistance = 300 };
        Facing(0, 0).Put(new SceneObject("Core").With(new OccludingCore(radius * TowerPlan.Apothem)), 0, eave, 0);
        for (var i = 0; i < Sides; i++)
        {
            // Gives 30, 90, 150, 210, 270 and 330. DoorBearing and ClockBearing are compared for
            // equality with these, so they must be among them.
            var bearing = 30 + i * 60;
            Side(tier, bearing).Put(side, 0, eave, 0);
            Furnish(tier, bearing, floor, eave);
            if (i >= Sides / 2)
                continue;
            // A regular hexagon's side is as long as its radius. Each box reaches right through to
            // the opposite side, so three of them, 60 degrees apart, fill the whole hexagon, and
            // the second half of the loop needs no colliders.
            var slab = new Vector3(radius, eave - floor, radius * TowerPlan.Apothem * 2);
            // Placed with its middle at eave + 1, the trigger fills the two units just above the
            // solid wall.
            var roof = new BoxCollider(slab with { Y = 2 }) { IsTrigger = true };
            Facing(bearing, 0)
                .Put(new SceneObject("Wall").With(new BoxCollider(slab)), 0, (floor + eave) / 2, 0)
                .Put(new SceneObject(Contacts.Kill).With(roof), 0, eave + 1, 0);
        }
    }

    void Furnish(int tier, float bearing, float floor, float eave)
    {
        var (wall, bays) = (Side(tier, bearing), (int)((TowerPlan.WallRadii[tier] - 4) / Bay));
        // Rows hang from the eave, and a row is dropped when its foot would come within 0.5 of the
        // floor. With a wall 20 high, the tops are at 18.8, 12.8 and 6.8, and the next, at 0.8,
        // does not fit.
        for (var top = eave - 1.2f; top - Storey > floor + 0.5f; top -= Storey)
        for (var bay = 0; bay < bays; bay++)
        {
            // The counter moves on before any bay is skipped, so leaving room for the door or the
            // clock does not shift the pattern of the bays that follow.
            var (x, count) = ((bay - (bays - 1) / 2f) * Bay, _bays++);
            if (tier == 0 && bearing == DoorBearing && float.Hypot(x, top - Storey / 2 - floor) < 9)
                continue;
            if (tier == 1 && bearing == ClockBearing && float.Hypot(x, top - Storey / 2 - ClockHeight) < 7)
                continue;
            // The course comes first, then the other cases in order. On tier 1, bay 31 satisfies
            // both 31 % 5 == 1 and 31 % 7 == 3, and gets cogs rather than a banner.
            if (HoldsCourse(wall.ToWorld(x, top - SillDepth, 0)))
                wall.Put(Ivy, x, top - 1.5f, 0);
            else if (tier == 1 && count % 5 == 1)
                wall.Put(Cogs[0], x, top - 3.3f, 0).Put(Cogs[1], x + 2.3f, top - 0.6f, 0.1f);
            else if (count % 7 == 3)
                wall.Put(Banner, x, top - 0.5f, 0);
            else
                wall.Put(Cells[count % Cells.Length], x, top - SillDepth, 0);

            // What follows hangs in the gap half a bay to the right, and the last bay of a row has
            // no gap beside it.
            if (bay == bays - 1)
                continue;
            if (count % 3 == 0)
                AddSconce(wall, x + Bay / 2, top - 3);
            else if (count % 4 == 1 && tier != 1)
                wall.Put(Ivy, x + Bay / 2, top - 0.5f, 0.1f);
            else if (count % 8 == 2)
                wall.Put(Swag, x + Bay / 2, top - 0.6f, 0.1f);
        }
    }

    /// <summary>Whether a bracket or a ram would come out of a window with its sill here.</summary>
    bool HoldsCourse(Vector3 sill) =>
        Array.Exists(
            _course,
            floor =>
                floor.Center.Y - sill.Y is > -0.3f and < 3.7f
                && (floor.Center - sill).Flat.Length() < TowerPlan.WallDistance + 0.45f
        );

    static void AddSconce(Spot wall, float x, float y) =>
        wall.Put(Sconce, x, y, 0).Light(LampLight, x, y, 1.4f, range: 6);

    /// <summary>Hangs from the middle of its eave, and has the buttress of one of its corners.</summary>
    static void DrawSide(MeshBuilder m, Paint bricks, float width, float innerWidth, float height)
    {
        m.Polygon(bricks, Outlines.Rectangle(width, height)).At(0, -height / 2, 0).Fade(bricks.Color.Darker(0.12f));
        // The 1.2 and the step match the rows in Furnish, so that each band runs along the foot of
        // a row.
        for (var y = -1.2f - Storey; y > -height; y -= Storey)
            m.Box(Trim.Color.Darker(0.12f), width, 0.35f, 0.4f).At(0, y, 0);
        m.Box(Trim, width + 0.4f, 0.7f, 1).Under(0, 0.2f, 0);
        var merlons = (int)(width / 2.4f);
        for (var i = 0; i < merlons; i++)
        {
            var x = Row.Centered(i, merlons, width);
            m.Box(Trim, 1.3f, 1.1f, 0.7f).On(x, 0.2f, 0.15f);
            m.Box(Trim, 0.5f, 0.6f, 0.7f).Under(x, -0.5f, 0).FineOnly();
        }

        // The roof is drawn upright at its full slope length, then tipped back until it rises by
        // RoofRise and reaches in by depth. For a depth of 5, the slope is 6.1 and the angle about
        // 55 degrees.
        var depth = (width - innerWidth) * TowerPlan.Apothem;
        var slope = float.Hypot(depth, RoofRise);
        m.Polygon(Slates, (-width / 2, 0), (width / 2, 0), (innerWidth / 2, slope), (-innerWidth / 2, slope))
            .Turned(-MathF.Atan2(depth, RoofRise) * Maths.RadiansToDegrees, 0, 0);

        // One corner is enough, because the six copies of the side give each corner of the tower
        // its buttress.
        using (m.At(width / 2 - 0.1f, 0, -0.2f))
        {
            m.Cylinder(Bricks(0xd2c2cf, 1.6f), 0.6f, height + 1.4f).Under(0, 1.4f, 0).Sides(10);
            m.Cone(Slates, 0.95f, 1.7f).On(0, 1.4f, 0).Sides(10);
        }
    }
}
