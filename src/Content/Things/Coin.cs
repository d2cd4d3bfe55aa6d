using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>The spinning coin of a checkpoint.</summary>
public static class Coin
{
    const float Radius = 0.46f;
    const float Reach = 0.9f;

    static readonly Paint Metal = Gold with { Color = Color.Hex(0xffd028), Glow = 0.5f };

    static readonly Mesh Model = MeshBuilder.Make(m =>
    {
        m.Cylinder(Metal with { Color = Color.Hex(0xffb01c) }, Radius - 0.05f, 0.08f).Turned(90, 0, 0).Sides(18);
        m.Torus(Metal, Radius - 0.06f, 0.07f).Turned(90, 0, 0).Sides(18);
        m.Extrude(Metal with { Color = Color.Hex(0xfff07a) }, Outlines.Star(0.28f, 0.14f), 0.16f, 0.03f);
    });

    static readonly Motion Twirl = new() { Spin = 150, Bob = 0.1f };

    /// <summary>A plain little coin, for showers of them.</summary>
    internal static Mesh SmallChange { get; } = MeshBuilder.Make(m => m.Cylinder(Metal, 0.13f, 0.045f).Sides(10));

    /// <summary>The object "Coin" with its trigger, about the coin's centre.</summary>
    public static SceneObject Build() =>
        new SceneObject("Coin").With(
            new MeshRenderer(Model) { Motion = Twirl, DrawDistance = 90 },
            new SphereCollider(Reach) { IsTrigger = true }
        );
}
