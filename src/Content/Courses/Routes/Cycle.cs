namespace PebbleDash.Content;

/// <summary>On a part of a course that repeats itself, and so does everything below it.</summary>
/// <param name="lead">Seconds before the repeats begin.</param>
public sealed class Cycle(float period, float lead = 0) : Component
{
    public float Period => period;

    public float Lead => lead;
}
