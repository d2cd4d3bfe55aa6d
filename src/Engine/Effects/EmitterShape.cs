namespace PebbleDash.Engine;

/// <summary>Where particles are born and which way they leave, in the effect's local space.</summary>
public abstract record EmitterShape
{
    /// <summary>Within a ball, leaving outwards.</summary>
    public static EmitterShape Sphere(float radius = 0) => new Ball(radius);

    /// <summary>On a disc, leaving within <paramref name="degrees"/> of the local up.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new Fountain(degrees, radius);

    /// <summary>On a level circle, leaving outwards and <paramref name="rise"/> degrees upwards.</summary>
    public static EmitterShape Ring(float radius, float rise = 0) => new Circle(radius, rise);

    /// <summary>Within a box, leaving along the local up.</summary>
    public static EmitterShape Box(Vector3 size) => new Volume(size);

    public abstract (Vector3 Place, Vector3 Direction) Draw(Random random);

    internal static Vector3 AnyDirection(Random random) => AroundUp(random, 1 - 2 * random.NextSingle());

    static Vector3 AroundUp(Random random, float height)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var reach = MathF.Sqrt(1 - height * height);
        return new Vector3(sin * reach, height, cos * reach);
    }

    sealed record Ball(float Radius) : EmitterShape
    {
        public override (Vector3, Vector3) Draw(Random random)
        {
            var direction = AnyDirection(random);
            return (direction * Radius * MathF.Cbrt(random.NextSingle()), direction);
        }
    }

    sealed record Fountain(float Degrees, float Radius) : EmitterShape
    {
        public override (Vector3, Vector3) Draw(Random random) =>
            (
                AroundUp(random, 0) * Radius * MathF.Sqrt(random.NextSingle()),
                AroundUp(random, float.Lerp(1, MathF.Cos(Degrees * Maths.DegreesToRadians), random.NextSingle()))
            );
    }

    sealed record Circle(float Radius, float Rise) : EmitterShape
    {
        public override (Vector3, Vector3) Draw(Random random)
        {
            var outwards = AroundUp(random, 0);
            var (sin, cos) = MathF.SinCos(Rise * Maths.DegreesToRadians);
            return (outwards * Radius, outwards * cos + Vector3.Up * sin);
        }
    }

    sealed record Volume(Vector3 Size) : EmitterShape
    {
        public override (Vector3, Vector3) Draw(Random random)
        {
            var share = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
            return ((share - new Vector3(0.5f)) * Size, Vector3.Up);
        }
    }
}
