namespace PebbleDash.Content;

/// <summary>Walls to climb and to creep along.</summary>
public static class ClimbingPieces
{
    const float LowestLadder = 4;
    const float LadderWidth = 1.5f;
    const float LadderDepth = 0.2f;

    // A climber keeps a fixed distance from a ladder's origin. With that behind the rungs, the hands touch them.
    const float ClimberInset = 0.25f;

    const float RungSpacing = 0.5f;
    const float WallFoot = 1.2f;
    const float LedgeWallHeight = 3.4f;
    const float LedgeWallWidth = 0.8f;

    static readonly Paint Rail = new(0xffc21f) { Gloss = 0.4f };
    static readonly Paint Rung = 0xfff6dc;

    extension(Stage stage)
    {
        /// <summary>
        /// A block of 4 m or higher with a ladder on its face. Runners jump at a ladder to take hold.
        /// </summary>
        public Stage Ladder(float height, float size = 3.4f, float gap = 0)
        {
            var site = stage.Open(gap);
            if (height < LowestLadder)
                throw new CourseException($"Stage {stage.Route.Number}: a ladder is at least {LowestLadder} m high.");
            var top = new Vector3(0, height, LadderDepth + size / 2);
            site.Draw(top, m => site.Theme.Wall(m, size, height + WallFoot, size));
            site.Solid(Site.Slab(size, size, height + WallFoot), top);

            var head = new Vector3(0, height, LadderDepth / 2);
            site.Draw(head, m => DrawLadder(m, height + WallFoot / 2));
            var rungs = new Vector3(LadderWidth, height + WallFoot / 2, LadderDepth);
            var origin = new Vector3(0, height - rungs.Y / 2, ClimberInset);
            site.Solid(new BoxCollider(rungs) { Center = new(0, 0, head.Z - ClimberInset) }, origin).Name = "Ladder";
            site.Reserve(top.Flat, top, size / 2);
            site.Climb(default, top, size, size);
            return site.End(LadderDepth + size, height);
        }

        /// <summary>Narrow shelves along a wall, which is on the right for 1 and on the left for -1.</summary>
        public Stage Ledges(
            int count,
            int wall = 1,
            float length = 3,
            float width = 1.1f,
            float gap = 1.5f,
            float rise = 0
        )
        {
            var site = stage.Open();
            for (var i = 0; i < count; i++)
            {
                var shelf = Row.Place(i, length, gap, rise);
                site.Floor(shelf, width, length, m => site.Theme.Beam(m, width, length, site.NextColor()));
                var crown = shelf + new Vector3(wall * (width + LedgeWallWidth) / 2, LedgeWallHeight, 0);
                site.Draw(crown, m => site.Theme.Wall(m, LedgeWallWidth, LedgeWallHeight + WallFoot, length));
                site.Solid(Site.Slab(LedgeWallWidth, length, LedgeWallHeight + WallFoot), crown);
            }
            return site.End(count * (length + gap), count * rise);
        }
    }

    /// <summary>Hangs from the origin. Ladders look the same in every level.</summary>
    static void DrawLadder(MeshBuilder m, float height)
    {
        m.RoundedBox(Rail, 0.18f, height + 0.35f, 0.22f, 0.06f)
            .Under(LadderWidth / 2 - 0.09f, 0.35f, -0.04f)
            .Mirrored();
        for (var y = -0.15f; y > -height; y -= RungSpacing)
            m.Box(Rung, LadderWidth - 0.3f, 0.12f, 0.12f).At(0, y, -0.04f);
    }
}
