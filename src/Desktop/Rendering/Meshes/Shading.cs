namespace PebbleDash.Desktop;

/// <summary>
/// Gives each mesh the cheapest lighting that looks right, without adding draw calls or programs for little gain.
/// </summary>
sealed class Shading(bool isSoftware, SunShadow shadow, Lamps lamps)
{
    /// <summary>At this many times their width, triangles are so small that light at their corners is enough.</summary>
    const float VertexLightGrains = 20;

    /// <summary>Any nearer, and even the highlight on a small triangle is seen.</summary>
    const float NearestVertexLight = 12;

    /// <summary>The copies of a smaller mesh cover so few pixels that sparing some the shadows is not worth a call.</summary>
    const float SmallRadius = 4;

    Features Sunlit => Features.PerPixel | shadow.Features;

    /// <param name="distance">As it appears through the lens.</param>
    public MeshCall Light(in MeshCall call, MeshRenderer renderer, Bounds bounds, float distance)
    {
        var radius = bounds.Extents.Length();
        var light = call.Has(Features.Joints) ? Features.Pattern : call.Mesh.Features;
        var isNear = distance < MathF.Max(NearestVertexLight, call.Mesh.Grain * radius * VertexLightGrains);
        if (isNear || call.Has(Features.Veil) || !MayLightVertices(call.Features))
            light |= Features.PerPixel;
        if (!renderer.IsSelfLit && shadow.Covers(bounds))
            light |= Sunlit;
        // Only highlights show on what glows in full, and lamps make none.
        if (!renderer.IsSelfLit && !call.Mesh.Glows && lamps.Reach(bounds))
            light |= Sunlit | Features.Lamps;
        var splitting = radius < SmallRadius ? Features.None : light & Features.Shadow;
        return call with { Features = call.Features | splitting, Shared = light };
    }

    /// <summary>What <see cref="Light"/> is likely to add to such a surface, somewhere in this scene.</summary>
    public IEnumerable<Features> UsualLights(Features surface)
    {
        List<Features> lights = [Features.PerPixel, Sunlit, Sunlit | Features.Veil];
        if (MayLightVertices(surface))
            lights.Add(Features.None);
        if (!PointLight.All.Items.IsEmpty)
            lights.AddRange(Sunlit | Features.Lamps, Sunlit | Features.Lamps | Features.Veil);
        return lights;
    }

    bool MayLightVertices(Features surface) => isSoftware && (surface & Features.Joints) == 0;
}
