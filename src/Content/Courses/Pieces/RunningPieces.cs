namespace PebbleDash.Content;

/// <summary>Long floors that stand still, and what stands in the way on them.</summary>
public static class RunningPieces
{
    const float HurdleHeight = 0.45f;
    const float PostRadius = 0.42f;
    const float PostHeight = 2;
    const float SlalomOpening = 2;

    extension(Stage stage)
    {
        /// <summary>A narrow floor with killing hurdles, which need 3.5 m each.</summary>
        public Stage Beam(
            float length,
            int hurdles = 0,
            float width = 1.4f,
            float gap = 0,
            float rise = 0,
            float side = 0
        )
        {
            var site = stage.Open(gap, rise, side);
            site.Floor(new(0, 0, length / 2), width, length, m => site.Theme.Beam(m, width, length, site.NextColor()));
            AddHurdles(site, hurdles, width + 0.2f, length);
            return site.End(length);
        }

        /// <summary>A round beam, with killing hurdles.</summary>
        public Stage Pipe(float length, int hurdles = 0, float radius = 0.7f, float gap = 0, float rise = 0)
        {
            var site = stage.Open(gap, rise);
            site.Pipe(radius, length);
            AddHurdles(site, hurdles, radius * 2, length);
            return site.End(length);
        }

        /// <summary>A slope that climbs, or with a negative climb descends, by up to half its length.</summary>
        public Stage Ramp(float length, float climb, float width = 3, float gap = 0)
        {
            var site = stage.Open(gap);
            site.Slope(width, length, climb, (m, slope) => site.Theme.Walkway(m, width, slope, site.NextColor()));
            return site.End(length, climb);
        }

        /// <summary>Rows of killing posts that leave a way open in turn on the right and on the left.</summary>
        public Stage Slalom(int rows, float spacing = 3.5f, float width = 4.5f, float gap = 0)
        {
            var site = stage.Open(gap);
            var length = site.WalkwayFor(rows, spacing, width);
            for (var row = 0; row < rows; row++)
            {
                var (middle, open) = (Row.Spread(row, rows, length), Row.Alternate(row));
                for (
                    var x = PostRadius + 0.15f - width / 2;
                    x + PostRadius <= width / 2 - SlalomOpening;
                    x += PostRadius * 2.6f
                )
                {
                    var foot = middle with { X = x * open };
                    site.Draw(foot, m => site.Theme.Post(m, PostRadius, PostHeight));
                    site.Deadly(new CylinderCollider(PostRadius, PostHeight), foot with { Y = PostHeight / 2 });
                }
                site.WalkTo(middle with { X = (width / 2 - SlalomOpening * 0.35f) * open });
            }
            return site.End(length);
        }
    }

    static void AddHurdles(Site site, int count, float width, float length)
    {
        for (var i = 0; i < count; i++)
        {
            var foot = Row.Spread(i, count, length);
            site.Draw(foot, m => site.Theme.Hurdle(m, width, HurdleHeight));
            site.Deadly(
                new BoxCollider(new(width, HurdleHeight, HurdleHeight * 0.8f)),
                foot with
                {
                    Y = HurdleHeight / 2,
                }
            );
            site.LeapOver(foot);
        }
    }
}
