namespace PebbleDash.Content;

/// <summary>Floors that stand still, with gaps between them.</summary>
public static class JumpingPieces
{
    const float PillarHeight = 7;

    extension(Stage stage)
    {
        /// <summary>One square pad.</summary>
        public Stage Pad(float size = 3, float gap = 1.5f, float rise = 0, float side = 0)
        {
            var site = stage.Open(gap, rise, side);
            site.Pad(new(0, 0, size / 2), size, size);
            return site.End(size);
        }

        /// <summary>A row of pads, each a gap and a rise from the one before.</summary>
        public Stage Steps(int count, float size = 2.6f, float gap = 1.5f, float rise = 0)
        {
            for (var i = 0; i < count; i++)
                stage.Pad(size, gap, rise);
            return stage;
        }

        /// <summary>Pads that lie in turn to the right and to the left of the line. It ends on the line.</summary>
        public Stage Zigzag(int count, float swing = 1.5f, float size = 2.4f, float gap = 1.2f, float rise = 0)
        {
            var site = stage.Open();
            for (var i = 0; i < count; i++)
                site.Pad(Row.Place(i, size, gap, rise, Row.Alternate(i) * swing), size, size);
            return site.End(count * (size + gap), count * rise);
        }

        /// <summary>Round stones along a curve that bows to the right and comes back.</summary>
        public Stage Stones(int count, float bow = 0, float radius = 1.3f, float gap = 1.3f, float rise = 0)
        {
            var site = stage.Open();
            for (var i = 0; i < count; i++)
                site.Stone(Row.Place(i, radius * 2, gap, rise, bow * float.SinPi((i + 1f) / (count + 1))), radius);
            return site.End(count * (radius * 2 + gap), count * rise);
        }

        /// <summary>A pillar for each of the rises, which count from the pillar before.</summary>
        public Stage Pillars(float[] rises, float radius = 1.1f, float gap = 1.5f, float swing = 0)
        {
            var site = stage.Open();
            var height = 0f;
            for (var i = 0; i < rises.Length; i++)
            {
                var top = Row.Place(i, radius * 2, gap, 0, Row.Alternate(i) * swing) with { Y = height += rises[i] };
                site.Draw(top, m => site.Theme.Pillar(m, radius, PillarHeight, site.NextColor()));
                site.Solid(Site.RoundSlab(radius), top);
                site.Solid(Site.RoundSlab(radius * 0.8f, PillarHeight / 2), top);
                site.OntoRound(top, radius);
            }
            return site.End(rises.Length * (radius * 2 + gap), height);
        }

        /// <summary>Pads that wind round a bend, turning on each.</summary>
        public Stage Bend(int count, float degrees, float size = 2.6f, float gap = 1.4f, float rise = 0)
        {
            for (var i = 0; i < count; i++)
                stage.Pad(size, gap, rise).Turn(degrees / count);
            return stage;
        }
    }
}
