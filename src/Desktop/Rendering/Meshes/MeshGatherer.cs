using System.Runtime.InteropServices;

namespace PebbleDash.Desktop;

/// <summary>Decides which meshes a view shows, how finely and with which program, and queues them.</summary>
sealed class MeshGatherer(
    FrameCache<Mesh, GpuMesh> meshes,
    Func<Texture, uint> textureOf,
    SunShadow shadow,
    Shading shading
)
{
    /// <summary>A mesh turns coarse at this many times its radius, or at <see cref="CoarseDistance"/> if sooner.</summary>
    const float CoarseRadii = 12;

    const float CoarseDistance = 32;

    const float CloseUpRadii = 3;

    /// <summary>
    /// From this many times its radius to the coarse distance, a mesh that has a <see cref="Mesh.Middle"/> shows that,
    /// unless it is the camera's subject. A little farther than the play camera keeps the player, so that a runner beside
    /// the player looks as finished.
    /// </summary>
    const float MiddleRadii = 6;

    /// <summary>At this many times its radius a mesh is only a few pixels wide.</summary>
    const float VanishingRadii = 400;

    /// <summary>Over this last share of its draw distance a mesh grows into view, so that it does not pop up.</summary>
    const float GrowingShare = 0.08f;

    /// <summary>With a radius above this share of its draw distance a mesh is landscape, and must keep its size.</summary>
    const float LargestGrowing = 0.11f;

    /// <summary>Most of a large mesh lies well behind its nearest point, so smaller ones that may hide it go first.</summary>
    const float DepthPerRadius = 0.8f;

    const float LeastAlpha = 0.004f;
    const float LeastCastingAlpha = 0.45f;
    const float DefaultOutlineWidth = 0.03f;

    readonly List<Sighting> _seen = [];

    public MeshQueue Solid { get; } = new(farthestFirst: false);

    public MeshQueue Blended { get; } = new(farthestFirst: true);

    /// <summary>Surfaces whose depth is laid before <see cref="Solid"/>; see <see cref="MeshRenderer.HidesBelow"/>.</summary>
    public MeshQueue DepthFirst { get; } = new(farthestFirst: false);

    /// <summary>Whether each mesh is labelled with what it shows, for <see cref="DrawTimes"/>.</summary>
    public bool LabelsMeshes { get; set; }

    /// <summary>
    /// Hands the sun's casters to the shadow map and finds what the view shows, for <see cref="Gather(View)"/> to queue. In
    /// between, the shadow map can be drawn: a software renderer fills it in while the rest is worked out.
    /// </summary>
    public void Look(View view)
    {
        _seen.Clear();
        foreach (var renderer in MeshRenderer.All.Items)
            if (view.Sees(renderer))
                Look(view, renderer);
    }

    /// <summary>Queues what <see cref="Look(View)"/> found in view, and the particles that are meshes.</summary>
    public void Gather(View view)
    {
        foreach (ref readonly var sighting in CollectionsMarshal.AsSpan(_seen))
            Gather(view, sighting);
        foreach (var effect in ParticleEffect.Busy.Items)
            if (effect.Style.Mesh is { } mesh && view.Sees(effect))
                GatherParticles(view, effect, meshes[mesh]);
        DepthFirst.Close();
        Solid.Close();
        Blended.Close();
        _seen.Clear();
    }

    /// <param name="staysFine">Passes over the middle mesh.</param>
    static Mesh AtDistance(Mesh mesh, float distance, float radius, bool staysFine)
    {
        if (mesh.CloseUp != null && distance < radius * CloseUpRadii)
            return mesh.CloseUp.Value;
        var limit = MathF.Min(radius * CoarseRadii, CoarseDistance);
        if (distance <= limit)
            return mesh.Middle != null && !staysFine && distance > radius * MiddleRadii ? mesh.Middle : mesh;
        for (; distance > limit && mesh.Coarse != null; limit *= 2)
            mesh = mesh.Coarse;
        return mesh;
    }

    static Vector4 TintOf(Material material)
    {
        var tint = material.GetColor(Material.ColorProperty);
        var alpha = material.Shader == Shader.Transparent ? tint.A * material.GetFloat(Material.AlphaProperty, 1) : 1;
        return tint.WithAlpha(alpha).ToVector();
    }

    void Look(View view, MeshRenderer renderer)
    {
        var bounds = renderer.Bounds;
        var distance = view.DistanceTo(bounds);
        var radius = bounds.Extents.Length();
        var apparentDistance = distance / view.Zoom;
        if (distance > renderer.DrawDistance || apparentDistance > radius * VanishingRadii)
            return;
        if (distance > view.Atmosphere.FogEnd && renderer.Clarity == 0)
            return;
        var casts =
            renderer.CastsShadow
            && shadow.Covers(bounds)
            && TintOf(renderer.Material).W > LeastCastingAlpha
            && view.Shows(bounds, shadow.Reach);
        var inView = view.Shows(bounds) && !Occluder.AnyHides(bounds, view.Eye, view.Subject);
        if (!casts && !inView)
            return;

        var world = renderer.Motion?.Apply(renderer.Owner.WorldMatrix, view.Time) ?? renderer.Owner.WorldMatrix;
        var size = (1 - distance / renderer.DrawDistance) / GrowingShare;
        if (size < 1 && radius < renderer.DrawDistance * LargestGrowing)
            world *= Matrix4x4.CreateScale(size * (2 - size), bounds.Center);
        if (casts && (renderer.Material.Shader != Shader.Transparent || !meshes[renderer.Mesh].IsSeeThrough))
            shadow.Casters.Add(renderer.Mesh.Coarse ?? renderer.Mesh, world, renderer.Joints);
        if (inView)
            _seen.Add(new(renderer, world, bounds, radius, distance, apparentDistance));
    }

    void Gather(View view, in Sighting sighting)
    {
        var (renderer, world, bounds, radius, distance, apparentDistance) = sighting;
        var staysFine = renderer.Mesh.Middle != null && view.Sightline.IsSubject(renderer);
        var drawn = AtDistance(renderer.Mesh, apparentDistance, radius, staysFine);
        var veil = view.Sightline.Veils(renderer, bounds, drawn, world, out var opacity) ? Features.Veil : 0;
        // A figure right by the lens has faded out, and would be shaded only for every pixel to be thrown away.
        if (opacity < Sightline.Vanished)
            return;

        PackedMatrix placement = world;
        var joints = renderer.Joints == null ? Features.None : Features.Joints;
        var mesh = meshes[drawn];
        if (LabelsMeshes)
            mesh.Label ??= renderer.Owner.Parent is { } parent
                ? $"{parent.Name}/{renderer.Owner.Name}"
                : renderer.Owner.Name;
        var call = new MeshCall(mesh, joints, 0, renderer.Joints);
        var depth = distance + radius * DepthPerRadius;
        if (veil == 0)
            QueueOutlines(renderer, call, placement, depth);
        call = shading.Light(call with { Features = joints | veil }, renderer, bounds, apparentDistance);
        QueueCoats(renderer, call, placement, depth, Vector3.Distance(view.Eye, bounds.Center), view.Time, opacity);
    }

    void QueueOutlines(MeshRenderer renderer, MeshCall call, in PackedMatrix placement, float depth)
    {
        foreach (var material in renderer.Materials)
        {
            var width = material.GetFloat(
                Material.OutlineWidth,
                material.Shader == Shader.Outline ? DefaultOutlineWidth : 0
            );
            if (width <= 0)
                continue;
            var rim = new MeshInstance(placement, material.GetColor(Material.OutlineColor).ToVector(), default, width);
            // Just after the mesh itself, which hides most of its rim.
            Solid.Add(call with { Features = call.Features | Features.Outline }, rim, depth + 1);
        }
    }

    // From the last material down to the first one that hides those before it.
    void QueueCoats(
        MeshRenderer renderer,
        MeshCall call,
        in PackedMatrix placement,
        float depth,
        float middle,
        float time,
        float opacity
    )
    {
        var flow = (renderer.Motion?.Flow ?? default) * time;
        for (var i = renderer.Materials.Length - 1; i >= 0; i--)
        {
            var material = renderer.Materials[i];
            var tint = TintOf(material);
            if (material.Shader == Shader.Outline || tint.W < LeastAlpha)
                continue;
            var offset = material.GetTextureOffset(Material.MainTexture) + flow;
            var instance = new MeshInstance(
                placement,
                tint with
                {
                    W = tint.W * opacity,
                },
                offset - Vector2.Truncate(offset),
                Clarity: renderer.Clarity
            );
            var coat = material.GetTexture(Material.MainTexture) is { } picture
                ? call with
                {
                    Features = call.Features | Features.Picture,
                    Picture = textureOf(picture),
                }
                : call;
            if (material.Shader != Shader.Transparent || (tint.W >= 1 && !call.Mesh.IsSeeThrough && coat.Picture == 0))
            {
                Solid.Add(coat, instance, depth);
                // Where it is veiled, what lies below shows through.
                if (renderer.HidesBelow && !call.Has(Features.Veil))
                    DepthFirst.Add(new MeshCall(call.Mesh, Features.None), instance, depth);
                return;
            }
            Blended.Add(coat with { Features = coat.Features | Features.Blended }, instance, middle - i * 0.01f);
        }
    }

    void GatherParticles(View view, ParticleEffect effect, GpuMesh mesh)
    {
        var distance = Vector3.Distance(view.Eye, effect.Owner.Position);
        if (distance > effect.Style.DrawDistance)
            return;
        var call = new MeshCall(mesh, mesh.Features | Features.PerPixel);
        foreach (ref readonly var particle in effect.Particles)
        {
            var pose = effect.PoseOf(particle);
            var world =
                Matrix4x4.CreateScale(pose.Size * pose.Color.A)
                * Matrix4x4.CreateFromAxisAngle(particle.Axis, pose.Angle * Maths.DegreesToRadians);
            world.Translation = pose.Position;
            Solid.Add(call, new MeshInstance(world, pose.Color.ToVector()), distance);
        }
    }
}

/// <summary>A mesh in view, placed as it is to be drawn, with its size and how far it is from the eye.</summary>
readonly record struct Sighting(
    MeshRenderer Renderer,
    Matrix4x4 World,
    Bounds Bounds,
    float Radius,
    float Distance,
    float ApparentDistance
);
