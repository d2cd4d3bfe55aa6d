namespace PebbleDash.Engine;

/// <summary>Vector helpers for a left-handed space: x right, y up, z forward.</summary>
public static class Vectors
{
    const float ShortestDirection = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        public Vector2 XY => new(v.X, v.Y);

        /// <summary>The same vector without its height.</summary>
        public Vector3 Flat => v with { Y = 0 };

        /// <summary>The unit vector, or zero when there is no direction to speak of.</summary>
        public Vector3 Normalized() => v.Length() is var length and > ShortestDirection ? v / length : default;

        public Vector3 MovedTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(v, target) is var distance && distance <= maxStep
                ? target
                : v + (target - v) * (maxStep / distance);
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized() => new Vector3(v, 0).Normalized().XY;

        public Vector2 MovedTowards(Vector2 target, float maxStep) =>
            new Vector3(v, 0).MovedTowards(new Vector3(target, 0), maxStep).XY;
    }
}
