namespace PebbleDash.Game;

/// <summary>Lays out a floor around the world's origin. Its templates take turns, ring by ring.</summary>
public sealed class GridObjectSpawner : Component
{
    public Template[]? templates;

    /// <summary>Every copy gets the scale <see cref="UniqueScale"/> in place of its template's.</summary>
    public bool useUniqueScale;
    public float UniqueScale = 1;
    public int countX = 5;
    public int countZ = 5;
    public float spacingX = 1;
    public float spacingZ = 1;

    /// <summary>The spacing is taken from the copies' scale.</summary>
    public bool useScale;
    public bool clearPrevious = true;

    /// <returns>The blocks among the copies, column by column; null without templates.</returns>
    public List<Block>? Generate()
    {
        if (templates is not { Length: > 0 })
        {
            Log.Error("Prefab 数组为空！");
            return null;
        }
        if (clearPrevious)
            ClearChildren();
        if (useScale && Copy(templates[0]).LocalScale is var scale)
            (spacingX, spacingZ) = (scale.X, scale.Z);

        var blocks = new List<Block>();
        foreach (var x in Offsets(countX))
        foreach (var z in Offsets(countZ))
        {
            var ring = Math.Max(Math.Abs(x), Math.Abs(z));
            var copy = Owner.Add(Copy(templates[ring % templates.Length]));
            (copy.Position, copy.Rotation) = (new Vector3(x * spacingX, 0, z * spacingZ), Quaternion.Identity);
            if (copy.TryGet<Block>() is { } block)
                blocks.Add(block);
        }
        return blocks;
    }

    public void ClearChildren()
    {
        for (var i = Owner.Children.Count - 1; i >= 0; i--)
            Owner.Children[i].Destroy();
    }

    /// <summary>An even count has one more on the positive side.</summary>
    static IEnumerable<int> Offsets(int count) => Enumerable.Range(-((count - 1) / 2), count);

    SceneObject Copy(Template template)
    {
        var copy = template.Build();
        if (useUniqueScale)
            copy.LocalScale = new Vector3(UniqueScale);
        return copy;
    }
}
