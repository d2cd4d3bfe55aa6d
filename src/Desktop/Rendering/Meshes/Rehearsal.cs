namespace PebbleDash.Desktop;

/// <summary>
/// Queues a mesh without area for every usual kind of surface. A driver compiles a program only when something is drawn
/// with it, and that takes long enough to be felt in the middle of play.
/// </summary>
static class Rehearsal
{
    const Features Figure = Features.Joints | Features.Pattern;

    static readonly Features[] Surfaces = [Features.None, Features.Pattern, Figure, Features.Blended];

    /// <summary>It asks for every pattern, so that their masks are worked out as well.</summary>
    public static Mesh StandIn { get; } =
        new([.. Enum.GetValues<Pattern>().Select(pattern => default(Vertex) with { Pattern = pattern })], [0, 0, 0]);

    public static void Queue(GpuMesh standIn, Shading shading, MeshGatherer gatherer)
    {
        foreach (var surface in Surfaces)
        {
            var queue = surface.HasFlag(Features.Blended) ? gatherer.Blended : gatherer.Solid;
            foreach (var light in shading.UsualLights(surface))
                queue.Add(new MeshCall(standIn, surface | light), default, 0);
        }
        gatherer.DepthFirst.Add(new MeshCall(standIn, Features.None), default, 0);
    }
}
