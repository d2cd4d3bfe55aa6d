/*
 * Builds the sewer's surroundings from the places of its stages. Dress lays the sludge, and Survey
 * turns the stage starts into a chain of halls with mitred joints. Each hall is then built by a
 * HallMason, linked to the one before it and furnished by a pattern that depends only on its
 * number and bays. Last, PutSights adds single landmarks to halls picked by number, so these
 * numbers must be checked when Districts changes.
 */
using static PebbleDash.Content.SewerFittings;
using static PebbleDash.Content.SewerLandmarks;
using static PebbleDash.Content.Vault;

namespace PebbleDash.Content;

/// <summary>Builds the sewer around its course, and furnishes it.</summary>
sealed class SewerScenery(Scenery scenery)
{
    const float Porch = 16;
    const float LampRange = 11;
    const float LampHeight = 7;

    /// <summary>Each district, with the vaults over its stages.</summary>
    static readonly (SewerTheme Theme, Vault[] Vaults)[] Districts =
    [
        (SewerTheme.OldDrains, [Tunnel, Gallery, Tunnel, Gallery]),
        (SewerTheme.PumpWorks, [Tunnel, Gallery, Gallery, Cistern, Tunnel]),
        (SewerTheme.Deeps, [Cistern, Tunnel, Cistern, Gallery, Cistern]),
    ];

    /// <summary>
    /// One entry for each stage in course order, 14 in all. Survey asks the scenery for places 0 to
    /// 14 by this count, so it has to agree with the course.
    /// </summary>
    static readonly (Vault Vault, SewerTheme Theme)[] Stages =
    [
        .. Districts.SelectMany(district => district.Vaults, (district, vault) => (vault, district.Theme)),
    ];

    public void Dress()
    {
        scenery.Sea(
            new Paint(0x0c7a4e) { Glow = 0.8f, Gloss = 0.5f }.Patterned(Pattern.Waves, 0x6ad830, 6.5f),
            new(0.015f, -0.09f)
        );
        var halls = Survey();
        OccludingHall? last = null;
        for (var i = 0; i < halls.Length; i++)
        {
            // ElementAtOrDefault gives null before the first hall and after the last, which makes
            // the mason close those ends as dead ends.
            var shell = new HallMason(halls[i]).Build(
                halls.ElementAtOrDefault(i - 1)?.Vault,
                halls.ElementAtOrDefault(i + 1)?.Vault
            );
            last?.Next = shell;
            last = shell;
            Furnish(halls[i], i);
        }
        PutSights(halls);
    }

    /// <summary>
    /// A hall for each stage, under the stage's number, with a porch before the start and one beyond the goal.
    /// </summary>
    Hall[] Survey()
    {
        // There are 17 corners for 14 stages, hence 16 halls: 0 is the porch, 1 to 14 are the
        // stages and 15 lies beyond the goal.
        Vector3[] corners =
        [
            scenery.At(0).OnSea.ToWorld(0, 0, -Porch),
            .. Enumerable.Range(0, Stages.Length + 1).Select(i => scenery.At(i).OnSea.Origin),
            scenery.At(Stages.Length).OnSea.ToWorld(0, 0, Porch),
        ];
        return [.. Enumerable.Range(0, corners.Length - 1).Select(HallFrom)];

        Hall HallFrom(int i)
        {
            // The clamp lends the two outer halls the vault and theme of the first and last stage.
            var (vault, theme) = Stages[Math.Clamp(i - 1, 0, Stages.Length - 1)];
            return new(
                new(scenery, corners[i], Yaw(i)),
                Vector3.Distance(corners[i], corners[i + 1]),
                (Mitre(i), Mitre(i + 1)),
                vault,
                theme
            );
        }

        float Yaw(int hall)
        {
            hall = Math.Clamp(hall, 0, corners.Length - 2);
            return Quaternion.LookAlong(corners[hall + 1] - corners[hall]).Yaw;
        }

        // The tangent of half the turn, as TanPi(degrees / 360) is tan(degrees / 2): a turn of 90
        // degrees gives 1. Yaws that wrap round do no harm, since 350 and -10 have the same
        // tangent when halved. At the outer ends Yaw clamps both corners to one hall, which gives
        // 0, a square end.
        float Mitre(int corner) => float.TanPi((Yaw(corner) - Yaw(corner - 1)) / 360);
    }

    static void Furnish(Hall hall, int number)
    {
        var (vault, fittings) = (hall.Vault, hall.Theme.Fittings);
        for (var bay = 0; bay < hall.Bays; bay++)
        {
            var (rib, middle, turn) = ((float)bay / hall.Bays, (bay + 0.5f) / hall.Bays, Row.Alternate(bay + number));
            foreach (var side in Maths.Signs)
            {
                // The last term is 0 on the left and 3 on the right, so facing walls are three
                // fittings apart in the list, and each hall starts two further on than the last.
                hall.Wall(side, middle)
                    .Put(
                        fittings[(number * 2 + bay + (side + 1) * 3 / 2) % fittings.Length],
                        0,
                        0,
                        0,
                        scale: vault.Scale
                    );
                // The first rib is at the joint with the hall before, so it gets no lamp or
                // column.
                if (bay == 0)
                    continue;
                var post = hall.Wall(side, rib);
                // With a colonnade, the lamp hangs on a column instead of the wall, but keeps the
                // wall's yaw and so still faces the middle.
                if (vault.Colonnade is { } x)
                    post = hall.At(side * x, rib).Put(Column, 0, 0, 0) with { Yaw = post.Yaw };
                post.Put(Lantern, 0, LampHeight, -1.1f, scale: vault.Scale)
                    .Light(Plumbing.Amber, 0, LampHeight, -3, LampRange);
            }
            // Litter and blisters lie on opposite sides, at least 4.5 from the middle, which
            // leaves the line of the course free.
            hall.At(turn * (5.5f + bay % 3), middle).Put(Flotsam[(bay + number) % Flotsam.Length], 0, 0, 0);
            hall.At(-turn * (4.5f + bay % 2 * 3), rib).Put(Blisters, 0, 0, 0, yaw: bay * 70);
            if (bay % 2 == 1)
            {
                // Odd bays get a skylight. Halving the bay numbers them 0, 1, 2, so they change
                // sides each time; bay itself is odd here and would keep them on one side.
                var x = Row.Alternate(bay / 2 + number) * 6.5f * MathF.Min(vault.Scale, 1.25f);
                hall.At(x, middle).Put(SewerAir.Skylight(vault.HeightAt(x)), 0, 0, 0);
            }
        }
        hall.At(0, 0.5f).Put(SewerAir.Bubbles(20, hall.Length), 0, 0, 0);
    }

    static void PutSights(Hall[] halls)
    {
        // The culvert's front is -z, so it is turned round to look down the hall.
        halls[0].Frame.Put(Culvert, 0, -2, 0, yaw: 180, scale: 2.6f);
        halls[1].At(-7, 0.3f).Put(Duck, 0, 0, 0, yaw: -35, scale: 0.8f);
        halls[2].At(10, 0.55f).Put(Crocodile, 0, 0, 0, yaw: 25);
        halls[4].At(-9.5f, 0.27f).Put(Duck, 0, 0, 0, yaw: -40, scale: 1.7f);
        halls[6].At(12, 0.5f).Put(WaterWheel, 0, 0, 0, yaw: 90);
        halls[6].At(-12, 0.75f).Put(WaterWheel, 0, 0, 0, yaw: -90);
        halls[7].At(-12, 0.7f).Put(WaterWheel, 0, 0, 0, yaw: -90);
        halls[9].At(7.5f, 0.35f).Put(Crocodile, 0, 0, 0, yaw: 10, scale: 0.8f);
        halls[10].At(-10, 0.5f).Put(Crocodile, 0, 0, 0, yaw: -35, scale: 1.6f);
        // A large duck leads three small ones, as ducks face the hall's start and it has the
        // lowest share.
        for (var i = 0; i < 4; i++)
            halls[12].At(8, 0.55f + i * 0.09f).Put(Duck, 0, 0, 0, yaw: 20, scale: i == 0 ? 1.3f : 0.6f);
        // The mouth has a radius of 10 and is lifted by 10, so its rim touches the sludge.
        var exit = halls[^1].At(0, 1).Put(Outlet, 0, 10, -1.2f).Light(Plumbing.Daylight, 0, 10, -8, range: 26);
        foreach (var side in Maths.Signs)
            exit.Put(Outfall, side * 18, 0, 0, scale: 2).Put(Toadstools, side * 11, -1.5f, -1.5f, scale: 1.7f);
    }
}
