namespace PebbleDash.Engine;

/// <summary>A round mark that is projected straight down on to the first ground below its object.</summary>
public sealed class GroundMark(Color color, float orthographicSize = 1) : Component
{
    // The search starts a little higher, so that it finds the ground on which the object stands.
    const float Headroom = 0.2f;

    // How far below the object the ground may be.
    const float Reach = 30;

    public static LiveSet<GroundMark> All { get; } = new();

    public Color Color => color;

    /// <summary>The mark's radius in metres.</summary>
    public float OrthographicSize { get; set; } = orthographicSize;

    /// <summary>A warning with a crisp rim, in place of a soft blot.</summary>
    public bool Ringed { get; init; }

    /// <summary>Shown only while <see cref="Quality.Shadows"/> is off.</summary>
    public bool StandsInForShadow { get; init; }

    /// <summary>The layers that the mark may fall on. Triggers never count.</summary>
    public LayerMask Ground { get; init; } = LayerMask.All;

    /// <summary>What a runner judges a landing by when the sun casts no shadows.</summary>
    public static GroundMark BlobShadow(LayerMask ground, float radius = 0.6f) =>
        new(Color.Hex(0x23204a, 0.5f), radius) { StandsInForShadow = true, Ground = ground };

    /// <summary>Where the mark's middle falls.</summary>
    public Vector3? FindGround()
    {
        var from = Owner.Position + Vector3.Up * Headroom;
        return Physics.Raycast(from, Vector3.Down, Reach + Headroom, Ground, out var hit)
            ? from + Vector3.Down * hit.Distance
            : null;
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
