namespace PebbleDash.Game;

/// <summary>Spins its object and bobs it up and down.</summary>
public sealed class AutoRotateAndFloat : Behaviour
{
    float startY;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 360;
    public float floatAmplitude = 0.5f;

    /// <summary>Bobs a second.</summary>
    public float floatFrequency = 1;

    /// <summary>The axis of the spin, in the object's own space.</summary>
    public Vector3 aixs = Vector3.Forward;

    protected override void OnFirstFrame() => startY = Owner.Position.Y;

    protected override void OnFrame()
    {
        var height = startY + floatAmplitude * float.SinPi(2 * floatFrequency * Clock.Time);
        Owner.Position = Owner.Position with { Y = height };
        Owner.Rotate(Quaternion.Around(aixs, rotationSpeed * Clock.Delta));
    }
}
