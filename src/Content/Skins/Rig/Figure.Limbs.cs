/*
 * Models the default arms and legs from the Outfit's paints. Each virtual method builds one
 * segment in the space of its own joint, so an override can replace that segment or add to it
 * without touching the others. Girth thickens the limbs, but their lengths come from shared
 * constants, so that the segments still meet at elbow and knee.
 */
namespace PebbleDash.Content;

// The ordinary limbs, which a character adds to or replaces.
abstract partial class Figure
{
    /// <summary>The centre of the hand, from the elbow.</summary>
    protected static Vector3 Palm => Vector3.Down * ForearmLength;

    /// <summary>About the shoulder.</summary>
    protected virtual void ModelArm() =>
        Limb(Outfit.Sleeve, default, Vector3.Down * UpperArmLength, 0.076f * Outfit.Girth, 0.068f * Outfit.Girth);

    /// <summary>About the elbow.</summary>
    protected virtual void ModelForearm()
    {
        ModelSleeve();
        var girth = Outfit.Girth;
        Ellipsoid(Outfit.Hand, 0.074f * girth, 0.082f * girth, 0.08f * girth).At(Palm);
        // The offset grows with girth so that it keeps its place on the hand, while Palm itself
        // stays put.
        Sphere(Outfit.Hand, 0.034f * girth).At(Palm + new Vector3(-0.025f, 0.012f, 0.07f) * girth).Sides(6).FineOnly();
    }

    /// <summary>
    /// Kept apart from the hand, so an override of ModelForearm can change the hand and still call
    /// this. The cuff is left out when it has no paint.
    /// </summary>
    protected void ModelSleeve()
    {
        var radius = 0.064f * Outfit.Girth;
        Rod(Outfit.Forearm ?? Outfit.Sleeve, default, Palm * 0.8f, radius);
        if (Outfit.Cuff is { } cuff)
            Cylinder(cuff, radius + 0.016f, 0.05f, 0.015f).At(Palm * 0.52f).FineOnly();
    }

    /// <summary>About the hip.</summary>
    protected virtual void ModelLeg() =>
        Limb(Outfit.Trousers, default, new(0, KneeHeight - HipHeight, 0), 0.1f * Outfit.Girth, 0.086f * Outfit.Girth);

    /// <summary>About the floor under the knee.</summary>
    protected virtual void ModelShin()
    {
        var girth = Outfit.Girth;
        // Heights count up from the floor here, whereas ModelLeg measures down from the hip; both
        // arrive at KneeHeight.
        Rod(Outfit.Shin ?? Outfit.Trousers, new(0, 0.08f, 0), new(0, KneeHeight, 0), 0.072f * girth);
        if (Outfit.Ankle is { } ankle)
            Cylinder(ankle, 0.09f * girth, 0.055f, 0.018f).At(0, 0.16f, 0).FineOnly();
        if (Outfit.Sole is not { } sole)
        {
            Solid(Outfit.Shoe, new(new(0, 0.075f, 0.04f), new(0.1f * girth, 0.08f, 0.14f * girth)), 10);
            return;
        }
        // Shoe and sole share the 1.45 stretch, so the sole's wider radius leaves an even rim:
        // 0.006 at the sides and 0.0087 at the toe, for a girth of 1.
        Dome(Outfit.Shoe, 0.1f * girth, 0.125f).Scaled(1, 1, 1.45f).At(0, 0.04f, 0.04f).Sides(10);
        Cylinder(sole, 0.106f * girth, 0.045f).Scaled(1, 1, 1.45f).On(0, 0, 0.04f).Sides(10);
    }

    /// <summary>Three claws or toes on the front of a paw.</summary>
    protected void Claws(Paint paint)
    {
        // The middle toe sits 0.02 further forward, scaled by girth, and the outer two splay away
        // from it.
        for (var toe = -1; toe <= 1; toe++)
            Cone(paint, 0.03f, 0.07f)
                .On(toe * 0.055f * Outfit.Girth, 0.05f, 0.025f + (toe == 0 ? 0.14f : 0.12f) * Outfit.Girth)
                .Pointing(new(toe * 0.3f, -0.15f, 1))
                .Sides(5)
                .FineOnly();
    }
}
