namespace PebbleDash.Engine;

public readonly record struct RayHit(Collider Collider, float Distance);

/// <summary>Questions about what is where, and the matrix of layers that collide.</summary>
public static class Physics
{
    /// <summary>Finds the nearest collider along a ray, passing over any that the ray starts in.</summary>
    /// <param name="counts">Chooses the colliders that stop the ray; by default all but triggers.</param>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float length,
        LayerMask layers,
        out RayHit hit,
        Predicate<Collider>? counts = null
    )
    {
        var (probe, motion) = (new Probe(origin), direction.Normalized() * length);
        hit = new RayHit(null!, float.MaxValue);
        foreach (var collider in CollisionWorld.Current.Near(probe.Bounds.Including(origin + motion), layers))
            if (
                (counts?.Invoke(collider) ?? !collider.IsTrigger)
                && collider.Shape.Sweep(probe, motion, out var share, out _)
            )
                if (share > 0 && share * length < hit.Distance)
                    hit = new RayHit(collider, share * length);
        return hit.Collider != null;
    }

    /// <summary>Whether anything solid reaches into a sphere.</summary>
    public static bool CheckSphere(Vector3 center, float radius, LayerMask layers)
    {
        var probe = new Probe(center, Radius: radius);
        foreach (var collider in CollisionWorld.Current.Near(probe.Bounds, layers))
            if (!collider.IsTrigger && collider.Shape.GapTo(probe).Distance <= 0)
                return true;
        return false;
    }

    /// <summary>At first every layer collides with every layer.</summary>
    public static void SetLayersCollide(Layer a, Layer b, bool collide)
    {
        var matrix = CollisionWorld.Current.Matrix;
        matrix[(int)a] = collide ? matrix[(int)a].With(b) : matrix[(int)a].Without(b);
        matrix[(int)b] = collide ? matrix[(int)b].With(a) : matrix[(int)b].Without(a);
    }

    /// <summary>
    /// Promises that an object only turns about its own origin, and keeps that within <paramref name="travel"/> in the
    /// world. Its colliders then cost nothing until a query comes near. The promise lapses if its parent moves.
    /// </summary>
    public static void Confine(SceneObject mover, Bounds travel)
    {
        var colliders = mover.AllBelow<Collider>().ToArray();
        foreach (var collider in colliders)
        {
            var bounds = collider.Bounds;
            var farthest = Vector3.Abs(bounds.Center - mover.Position) + bounds.Extents;
            collider.Range = travel.Grown(farthest.Length());
        }
        mover.Parent?.GetOrAttach<Anchor>().Confined.AddRange(colliders);
    }

    sealed class Anchor : Component
    {
        public List<Collider> Confined { get; } = [];

        protected internal override void OnMoved()
        {
            foreach (var collider in Confined)
                collider.Range = null;
            Confined.Clear();
        }
    }
}
