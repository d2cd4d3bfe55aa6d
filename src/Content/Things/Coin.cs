using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>The spinning coin of a checkpoint.</summary>
public static class Coin
{
    const float Radius = 0.46f;
    const float Reach = 0.9f;

    static readonly Paint s_gold = Gold with { Color = Color.Hex(0xffd028), Glow = 0.5f };

    static readonly Mesh s_mesh = MeshBuilder.Make(m =>
    {
        m.Cylinder(s_gold with { Color = Color.Hex(0xffb01c) }, Radius - 0.05f, 0.08f).Turned(90, 0, 0).Sides(18);
        m.Torus(s_gold, Radius - 0.06f, 0.07f).Turned(90, 0, 0).Sides(18);
        m.Extrude(s_gold with { Color = Color.Hex(0xfff07a) }, Outlines.Star(0.28f, 0.14f), 0.16f, 0.03f);
    });

    static readonly Motion s_motion = new() { Spin = 150, Bob = 0.1f };

    /// <summary>A plain little coin, for showers of them.</summary>
    internal static Mesh SmallChange { get; } = MeshBuilder.Make(m => m.Cylinder(s_gold, 0.13f, 0.045f).Sides(10));

    /// <summary>The object "Coin" with its trigger, about the coin's centre.</summary>
    public static SceneObject Build() =>
        new SceneObject("Coin").With(
            new MeshRenderer(s_mesh) { Motion = s_motion, DrawDistance = 90 },
            new SphereCollider(Reach) { IsTrigger = true }
        );
}
