using Jitter2.Collision;
using Jitter2.LinearMath;

namespace PebbleDash.Engine;

/// <summary>The run's live colliders in a tree of boxes, brought up to date when a query needs it.</summary>
sealed class CollisionWorld
{
    // A collider that has moved once will move again, so its leaf gets room to do that in.
    const float Slack = 1;

    static readonly RunLocal<CollisionWorld> s_current = new(() => new CollisionWorld());

    readonly DynamicTree _tree = new(static (_, _) => false);
    readonly List<Leaf> _changed = [];
    readonly List<IDynamicTreeProxy> _leaves = [];
    readonly List<Collider> _found = [];

    CollisionWorld() => FrameLoop.Join(FrameStep.TriggersAtRest, CharacterController.SenseAtRest);

    public static CollisionWorld Current => s_current.Value;

    /// <summary>For each layer, the layers that it collides with.</summary>
    public LayerMask[] Matrix { get; } = [.. Enumerable.Repeat(LayerMask.All, 32)];

    public void NoteChange(Leaf leaf)
    {
        if (!leaf.HasChanged)
            _changed.Add(leaf);
        leaf.HasChanged = true;
    }

    public void Remove(Leaf leaf)
    {
        if (leaf.Room != null)
            _tree.RemoveProxy(leaf);
        leaf.Room = null;
    }

    /// <summary>
    /// The colliders that may reach into a region. The list is the world's own and holds until the next query, which
    /// refills it: a walk over it makes no query, and the list's own check refuses one that does, in every build.
    /// </summary>
    public List<Collider> Near(Bounds region, LayerMask layers)
    {
        Refit();
        _leaves.Clear();
        _found.Clear();
        _tree.Query(_leaves, ToBox(region));
        foreach (var leaf in _leaves)
            if (((Leaf)leaf).Collider is { IsLive: true } collider && layers.Contains(collider.Owner.Layer))
                _found.Add(collider);
        return _found;
    }

    void Refit()
    {
        foreach (var leaf in _changed)
        {
            leaf.HasChanged = false;
            if (!leaf.Collider.IsLive)
                continue;
            var bounds = leaf.Collider.Range ?? leaf.Collider.Bounds;
            if (leaf.Room is not { } room)
            {
                leaf.Room = bounds;
                _tree.AddProxy(leaf, false);
            }
            else if (room.Including(bounds) != room)
            {
                leaf.Room = bounds.Grown(Slack);
                _tree.Update(leaf);
            }
        }
        _changed.Clear();
    }

    static JBoundingBox ToBox(Bounds b) =>
        new(new JVector(b.Min.X, b.Min.Y, b.Min.Z), new JVector(b.Max.X, b.Max.Y, b.Max.Z));

    /// <summary>A collider's place in the tree.</summary>
    public sealed class Leaf(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;

        /// <summary>The box that the tree knows; none while the leaf is not in it.</summary>
        public Bounds? Room { get; set; }

        public bool HasChanged { get; set; }

        public int NodePtr { get; set; }

        public int SetIndex { get; set; } = -1;

        public JVector Velocity => default;

        public JBoundingBox WorldBoundingBox => ToBox(Room.GetValueOrDefault());
    }
}
