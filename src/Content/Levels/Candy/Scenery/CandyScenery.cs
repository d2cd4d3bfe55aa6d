/*
 * Furnishes the whole candy level through Dress, the single entry point. Dress lays the sea and
 * the river, puts the landmarks, plants the banks, and then scatters hills, mountains and clouds
 * further out. Places along the river are numbers that count checkpoints, and SyrupRiver turns
 * them into spots with the banks to either side. PutLandmarks fills _landmarks with world
 * positions, which PlantBanks reads to keep plants away, so it must run first. Sweets and
 * CandyLandmarks supply the props.
 */
using static PebbleDash.Content.CandyLandmarks;
using static PebbleDash.Content.Sweets;

namespace PebbleDash.Content;

/// <summary>Dresses Candy Land: lollipop woods, then the bakery, then the ice-cream peaks.</summary>
sealed class CandyScenery(Scenery scenery)
{
    const int PlotsPerStage = 6;
    const float LandmarkRoom = 14;

    /// <summary>
    /// One row for each flavour of the river, four stages long. A prop that is listed twice in a
    /// row turns up twice as often.
    /// </summary>
    static readonly Prop[][] Crops =
    [
        [Lollipops[0], Gumdrops, BallPops, Lollipops[1], Cupcakes[0], Gumdrops, Lollipops[2]],
        [Cupcakes[0], Macarons, Pudding, Lollipops[1], Cupcakes[1], Gumdrops, BallPops],
        [Cornets[0], Gumdrops, Cornets[1], Macarons, Lollipops[0], Cornets[0], Cupcakes[1]],
    ];

    static readonly ParticleStyle SugarDust = new()
    {
        Rate = 14,
        Shape = EmitterShape.Box(new(24, 10, 48)),
        Life = (1.5f, 2.5f),
        Speed = (-0.7f, -0.3f),
        Size = (0.25f, 0.5f),
        SizeOverLife = [0, 1, 0.6f, 1, 0],
        Look = ParticleLook.Sparkle,
        DrawDistance = 50,
    };

    readonly SyrupRiver _river = new(scenery);
    /// <summary>
    /// The fixed seed gives the same banks for the same map. One more or one less call of Draw
    /// changes all the plants after it.
    /// </summary>
    readonly Random _random = new(3);
    /// <summary>
    /// World positions that plants must keep LandmarkRoom away from.
    /// </summary>
    readonly List<Vector3> _landmarks = [];

    public void Dress()
    {
        scenery.Sea(new Paint(0xffe3c4).Patterned(Pattern.Checker, 0xffd0cf, 16));
        _river.Lay();
        PutLandmarks();
        PlantBanks();
        for (var stage = 1; stage <= scenery.Map.Routes.Count; stage++)
            scenery.Along(stage).Put(Sparks.Steady("Sugar", SugarDust), 0, 1, 0);
        var land = scenery.Everywhere.OnSea;
        land.Scatter(Mountains, perStage: 4, distance: (60, 100), scale: (0.9f, 1.5f));
        land.Scatter([Hill], perStage: 3, distance: (40, 60), scale: (0.8f, 1.3f));
        scenery.Everywhere.Scatter(
            [Floss],
            perStage: 1.5f,
            distance: (35, 90),
            scale: (1, 1.8f),
            height: (14, 28),
            mayOverlap: true
        );
    }

    void PutLandmarks()
    {
        // The place is in checkpoints, so 0.62 lies between the start and checkpoint 1. The sign
        // of x picks the bank. These places are written out by hand and don't follow the number of
        // routes.
        OnBank(Cottage, 0.62f, x: -21);
        OnBank(Pancakes, 1.7f, x: 23);
        OnBank(GumballMachine, 2.7f, x: -19);
        OnBank(Cottage, 3.6f, x: 21);
        OnBank(Fountain, 4.7f, x: -20);
        OnBank(Pancakes, 5.7f, x: 23);
        OnBank(Sundae, 6.8f, x: 20);
        OnBank(Cottage, 7.6f, x: -21);
        OnBank(Fountain, 8.6f, x: -20);
        OnBank(GumballMachine, 9.6f, x: 19);
        OnBank(Sundae, 10.6f, x: -20);
        scenery.Along(1, 0.72f).Put(Gates[0], 0, 2.5f, 0);
        scenery.Along(5, 0.55f).Put(Gates[1], 0, 2.5f, 0);
        scenery.Along(9, 0.55f).Put(Gates[2], 0, 2.5f, 0);
        _river.At(3.05f).Put(Rainbow, 0, 0, 0);
        _river.At(11.3f).Put(Rainbow, 0, 0, 0, scale: 1.15f);
        // The syrup pours towards the prop's own -z. The half turn sends it downstream, so the
        // river seems to spring from this stack.
        _river.At(-0.95f).Put(Pancakes, 0, 0, 0, yaw: 180, scale: 1.5f);
        var castle = scenery.At(12).OnSea;
        castle
            .Put(Castle, 0, 0, 30)
            .Put(Mountains[0], -46, 0, 44, scale: 1.2f)
            .Put(Mountains[1], 46, 0, 44, scale: 1.2f);
        // The castle is too wide for one point. Two, 15 to either side and nearer to the course,
        // keep both banks clear before it.
        _landmarks.AddRange(castle.ToWorld(-15, 0, 26), castle.ToWorld(15, 0, 26));
    }

    /// <summary>It faces the river, and a little upstream.</summary>
    void OnBank(Prop landmark, float place, float x)
    {
        // The landmark is sunk by 0.2 so that its base doesn't hover over the bank. The yaw takes
        // the sign of x, which turns the fronts on both banks towards the river.
        var spot = _river.At(place).Put(landmark, x, SyrupRiver.BankHeight - 0.2f, 0, yaw: MathF.Sign(x) * 58);
        _landmarks.Add(spot.ToWorld(x, 0, 0));
    }

    void PlantBanks()
    {
        // Two stages more than the map has, because the river starts one before the start and ends
        // one after the goal. Plot 0 is at -0.92 and plot 6 at 0.08.
        for (var plot = 0; plot < (scenery.Map.Routes.Count + 2) * PlotsPerStage; plot++)
        {
            var place = (plot + 0.5f) / PlotsPerStage - 1;
            // The cast cuts towards zero, so places before the start give row 0. From place 12 on
            // the quotient is 3 or more, and the clamp keeps the last row.
            var (spot, crops) = (_river.At(place), Crops[Math.Clamp((int)(place / 4), 0, Crops.Length - 1)]);
            foreach (var side in Maths.Signs)
            {
                // The rows swing to either side of 18.5, between 15 and 22, which stays on the
                // flat top of the bank.
                var x = side * (18.5f + Row.Alternate(plot) * Draw(2, 3.5f));
                // The right bank reads the crops four entries ahead of the left, so the same plant
                // doesn't face itself. A plot near a landmark stays empty and uses no draws for
                // turn and size.
                if (!_landmarks.Exists(landmark => Vector3.Distance(landmark, spot.ToWorld(x, 0, 0)) < LandmarkRoom))
                    spot.Put(
                        crops[(plot + (side + 1) * 2) % crops.Length],
                        x,
                        SyrupRiver.BankHeight - 0.1f,
                        0,
                        side * Draw(10, 50),
                        Draw(0.85f, 1.25f)
                    );
            }
            var hand = Row.Alternate(plot / 2);
            // In each six plots, 1 gets marshmallows, 3 and 5 the two doughnuts (3 / 4 is 0, 5 / 4
            // is 1), 0 and 2 a bear, and 4 nothing. The hand changes after two plots, so both
            // kinds use both sides.
            if (plot % 2 == 1)
                spot.Put(plot % 6 == 1 ? Marshmallows : Floats[plot % 6 / 4], hand * Draw(5.5f, 8), 0.3f, 0);
            else if (plot % 6 != 4)
                spot.Put(Bear, hand * 13.8f, SyrupRiver.BankHeight, 0, hand * 30, 0.85f);
        }
    }

    float Draw(float least, float most) => float.Lerp(least, most, _random.NextSingle());
}
