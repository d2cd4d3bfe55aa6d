/*
 * Draws small islets and larger groves in a season's colours, as props made once per Woods
 * instance. Each prop's lambda keeps the season and lays an Isle before anything that stands on
 * it. The islets share one method and pass their centrepiece as a callback, while Grove and Hill
 * set their trees through Plant.
 */
using static PebbleDash.Content.Flora;

namespace PebbleDash.Content;

/// <summary>The wild islands that are strewn around a season's stages.</summary>
sealed class Woods(Season season)
{
    static readonly Motion Afloat = new() { Bob = 0.25f, Period = 6 };

    public Prop[] Islets { get; } =
    [
        new(m => Islet(m, season, 2.2f, 1, () => Tree(m, season.Leaf(0)))) { Motion = Afloat, DrawDistance = 75 },
        new(m => Islet(m, season, 1.8f, 2, () => Fir(m, season.Leaf(2)))) { Motion = Afloat, DrawDistance = 75 },
        new(m => Islet(m, season, 2.4f, 3, () => Farm.Sheep(m))) { Motion = Afloat, DrawDistance = 75 },
    ];

    public Prop[] Groves { get; } =
    [new(m => Grove(m, season, 4)) { DrawDistance = 145 }, new(m => Hill(m, season, 7)) { DrawDistance = 165 }];

    /// <summary>
    /// Kind picks the species, the turn and the leaf colour: 5 is a fir turned by 350 degrees. It
    /// must not be negative, since Leaf could then index below its array.
    /// </summary>
    public static void Plant(MeshBuilder m, Season season, int kind, Vector3 at, float scale = 1)
    {
        using (m.At(at, new(0, kind * 70, 0), scale))
            if (kind % 3 == 2)
                Fir(m, season.Leaf(kind));
            else
                Tree(m, season.Leaf(kind));
    }

    static void Islet(MeshBuilder m, Season season, float radius, int seed, Action middle)
    {
        m.Detail = 0.8f;
        Isle(m, season, radius, seed);
        Sprinkle(m, season, radius * 0.5f, radius * 0.85f, 5, seed, 0.22f);
        middle();
    }

    static void Grove(MeshBuilder m, Season season, int seed)
    {
        Isle(m, season, 6.5f, seed);
        Sprinkle(m, season, 1, 6, 14, seed, 0.35f);
        // Steps of 85 degrees end at 255, which leaves a wider gap for the rock at 310.
        for (var i = 0; i < 4; i++)
            Plant(m, season, i, Circle.At(i * 85, 2.4f + 2 * Chance.Of(i)), 0.9f + 0.5f * Chance.Of(i + seed));
        m.Rock(Pebble, 0.9f, seed).At(Circle.At(310, 4.6f, 0.2f));
    }

    static void Hill(MeshBuilder m, Season season, int seed)
    {
        Isle(m, season, 7.5f, seed);
        m.Dome(season.Grass.Lighter(0.15f), 4.4f, 3.4f).At(-1.8f, 0, 1).Fade(season.Grass.Darker(0.1f));
        m.Dome(season.Grass.Lighter(0.1f), 2.8f, 1.8f).At(2.8f, 0, 2.6f).Fade(season.Grass.Darker(0.1f));
        // Planted 0.2 below the top of the 3.4 high dome, so the trunk's foot is buried.
        Plant(m, season, 1, new(-1.8f, 3.2f, 1), 1.2f);
        Plant(m, season, 2, new(4.2f, 0, -2.8f));
        Plant(m, season, 5, new(1.8f, 0, -4.8f), 0.8f);
        Greenery.Bush(m, season.Leaf(0), new(-3.6f, 0, -4.6f), 0.9f);
    }
}
