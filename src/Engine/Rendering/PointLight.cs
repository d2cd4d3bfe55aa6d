namespace PebbleDash.Engine;

/// <summary>A lamp that lights what is within its range, without shadows.</summary>
public sealed class PointLight(Color color, float range, float intensity = 1) : Component
{
    public static LiveSet<PointLight> All { get; } = new();

    public Color Color => color;

    public float Range => range;

    public float Intensity => intensity;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
