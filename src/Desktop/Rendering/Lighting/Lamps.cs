namespace PebbleDash.Desktop;

/// <summary>The few point lights that count for a view: those nearest to what it looks at.</summary>
sealed class Lamps
{
    public const int Most = 4;

    const float FocusAhead = 7;
    const float FarthestLamp = 45;

    /// <summary>A lamp fades over this distance before a nearer one takes its place, so that none pops.</summary>
    const float Handover = 3;

    // Nearest first, with one more than is lit: the next in line.
    readonly (PointLight? Light, float Distance)[] _nearest = new (PointLight?, float)[Most + 1];

    public void Choose(View view)
    {
        Array.Fill(_nearest, (null, FarthestLamp));
        var focus = view.Eye + view.Forward * FocusAhead;
        foreach (var light in PointLight.All.Items)
        {
            if (!view.Sees(light))
                continue;
            (PointLight? Light, float Distance) entry = (light, Vector3.Distance(focus, light.Owner.Position));
            foreach (ref var place in _nearest.AsSpan())
                if (entry.Distance < place.Distance)
                    (place, entry) = (entry, place);
        }
    }

    public bool Reach(Bounds bounds)
    {
        for (var i = 0; i < Most && _nearest[i].Light is { } light; i++)
            if (bounds.SquaredDistanceTo(light.Owner.Position) < light.Range * light.Range)
                return true;
        return false;
    }

    /// <summary>A lamp as the shaders take it; an unused one is dark.</summary>
    public (Vector4 Place, Vector4 Light) Describe(int index)
    {
        if (_nearest[index] is not ({ } light, var distance))
            return default;
        var strength = light.Intensity * Maths.Clamp01((_nearest[Most].Distance - distance) / Handover);
        return (new Vector4(light.Owner.Position, 1 / (light.Range * light.Range)), light.Color.ToVector() * strength);
    }
}
