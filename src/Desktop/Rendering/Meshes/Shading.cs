namespace PebbleDash.Desktop;

/// <summary>Gives each mesh the cheapest lighting that looks right, without splitting draw calls for little gain.</summary>
sealed class Shading(bool isSoftware, SunShadow shadow, Lamps lamps)
{
    /// <summary>At this many times their width, triangles are so small that light at their corners is enough.</summary>
    const float VertexLightGrains = 20;

    /// <summary>Any nearer, and even the highlight on a small triangle is seen.</summary>
    const float NearestVertexLight = 12;

    /// <summary>The copies of a smaller mesh cover so few pixels that sparing some the shadows is not worth a call.</summary>
    const float SmallRadius = 4;

    /// <param name="distance">As it appears through the lens.</param>
    public MeshCall Light(in MeshCall call, MeshRenderer renderer, Bounds bounds, float distance)
    {
        var radius = bounds.Extents.Length();
        var light = call.Mesh.Features;
        var isNear = distance < MathF.Max(NearestVertexLight, call.Mesh.Grain * radius * VertexLightGrains);
        if (!isSoftware || isNear || call.Has(Features.Veil))
            light |= Features.PerPixel;
        if (!renderer.IsSelfLit && shadow.Covers(bounds))
            light |= shadow.Features;
        if (!renderer.IsSelfLit && lamps.Reach(bounds))
            light |= Features.Lamps | Features.PerPixel;
        var splitting = radius < SmallRadius ? Features.None : light & Features.Shadow;
        return call with { Features = call.Features | splitting, Shared = light };
    }
}
