namespace PebbleDash.Content;

/// <summary>What sets one face apart from the others. Lengths are from the centre of the head.</summary>
sealed record Face
{
    public Paint Iris { get; init; } = 0x8a5a3c;

    /// <summary>The eyes and the lines of the mouth.</summary>
    public Paint Line { get; init; } = 0x23204a;

    /// <summary>A ring round each eye, for eyes that lie on something dark.</summary>
    public Paint? Whites { get; init; }

    public Paint? Blush { get; init; } = Finishes.Glowing(0xffa39c, 0.22f);

    public Paint? Brows { get; init; }

    /// <summary>Degrees by which the brows dip towards the nose.</summary>
    public float Resolve { get; init; } = -8;

    /// <summary>The centre of the right eye.</summary>
    public Vector2 Eye { get; init; } = new(0.15f, -0.035f);

    public float EyeSize { get; init; } = 1;

    public bool HasLashes { get; init; }

    public bool HasRightEyeOnly { get; init; }

    /// <summary>None for a mouth that is covered or modelled apart.</summary>
    public float? MouthHeight { get; init; } = -0.165f;

    /// <summary>How far the mouth stands out from the head, on a muzzle or a beard.</summary>
    public float MouthLift { get; init; }
}
