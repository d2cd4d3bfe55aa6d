using System.Runtime.InteropServices;

namespace PebbleDash.Desktop;

/// <summary>What the instances of one draw call have in common.</summary>
/// <param name="Picture">The texture behind "_MainTex", or 0.</param>
readonly record struct MeshCall(GpuMesh Mesh, Features Features, uint Picture = 0, SceneObject[]? Joints = null)
{
    /// <summary>Features that do no harm to an instance that has no need of them, and so need not split a call.</summary>
    public Features Shared { get; init; }

    public bool Has(Features any) => (Features & any) != 0;
}

/// <summary>A draw call with its run of a queue's instances.</summary>
readonly record struct MeshBatch(MeshCall Call, int First, int Count);

/// <summary>Takes meshes in any order and puts them into few draw calls, in the order in which they are to be drawn.</summary>
/// <param name="farthestFirst">
/// For blending. Otherwise the nearest come first, so that hidden pixels fail the depth test before they are shaded.
/// </param>
sealed class MeshQueue(bool farthestFirst)
{
    readonly List<(MeshCall Call, MeshInstance Instance)> _entries = [];
    readonly List<float> _distances = [];
    readonly List<int> _order = [];
    readonly List<int> _batchOfEntry = [];
    readonly Dictionary<MeshCall, int> _batchOfCall = [];
    readonly List<MeshBatch> _batches = [];
    readonly List<MeshInstance> _instances = [];

    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    public void Add(in MeshCall call, in MeshInstance instance, float distance)
    {
        _order.Add(_entries.Count);
        _entries.Add((call, instance));
        _distances.Add(farthestFirst ? -distance : distance);
    }

    /// <summary>Turns what has been added into <see cref="Batches"/>, and starts afresh.</summary>
    public void Close()
    {
        CollectionsMarshal.AsSpan(_distances).Sort(CollectionsMarshal.AsSpan(_order));
        _batches.Clear();
        foreach (var entry in _order)
            _batchOfEntry.Add(Join(_entries[entry].Call));

        var batches = CollectionsMarshal.AsSpan(_batches);
        var first = 0;
        foreach (ref var batch in batches)
            (batch, first) = (new MeshBatch(batch.Call, first, 0), first + batch.Count);
        CollectionsMarshal.SetCount(_instances, _entries.Count);
        for (var i = 0; i < _order.Count; i++)
        {
            ref var batch = ref batches[_batchOfEntry[i]];
            _instances[batch.First + batch.Count] = _entries[_order[i]].Instance;
            batch = batch with { Count = batch.Count + 1 };
        }

        _entries.Clear();
        _distances.Clear();
        _order.Clear();
        _batchOfEntry.Clear();
        _batchOfCall.Clear();
    }

    int Join(in MeshCall call)
    {
        var key = call with { Shared = Features.None };
        var joins = _batchOfCall.TryGetValue(key, out var index) && (!farthestFirst || index == _batches.Count - 1);
        if (!joins)
        {
            _batchOfCall[key] = index = _batches.Count;
            _batches.Add(new MeshBatch(key, 0, 0));
        }
        var (joined, _, count) = _batches[index];
        _batches[index] = new MeshBatch(joined with { Features = joined.Features | call.Shared }, 0, count + 1);
        return index;
    }
}
