namespace PebbleDash.Game;

/// <summary>One block of a match's floor: the child "Mesh", which is stood on, and the child "Fruit".</summary>
public sealed class Block : Component
{
    public const int Unassigned = -1;

    MeshRenderer? _renderer;
    BoxCollider? _collider;
    MeshRenderer _fruit = null!;

    /// <summary>Its colour or fruit in this round.</summary>
    public int blockIndex = Unassigned;

    public event Action? Vanished;

    public event Action? FruitAppeared;

    public Material? Material
    {
        get;
        set
        {
            if (value == field || value == null)
                return;
            field = value;
            _renderer?.Material = value;
            BlockName = $"Block_{blockIndex}";
        }
    }

    public string BlockName
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    public bool IsShown => _renderer is { Enabled: true };

    public bool IsFruitShown => _fruit.IsLive;

    /// <param name="margin">The share of the top, along its rim, that is left out.</param>
    public Vector3 GetRandomPointOnTop(float yOffset, float margin)
    {
        if (_collider == null)
            return Owner.Position;
        var reach = _collider.Size * (1 - margin) / 2;
        var (x, z) = (Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Z, reach.Z));
        return _collider.Owner.ToWorld(_collider.Center + new Vector3(x, _collider.Size.Y / 2 + yOffset, z));
    }

    /// <param name="enabled">False takes the block away; true keeps it or brings it back.</param>
    public void HideBlock(bool enabled)
    {
        if (IsShown && !enabled)
            Vanished?.Invoke();
        _collider?.Enabled = enabled;
        _renderer?.Enabled = enabled;
    }

    public void ShowBlock() => HideBlock(enabled: true);

    public void ShowFruit()
    {
        _fruit.Enabled = true;
        FruitAppeared?.Invoke();
    }

    public void HideFruit() => _fruit.Enabled = false;

    public void SetMaterial(Material material) => _fruit.Material = material;

    /// <summary>Gives the block a fruit that stays unseen until <see cref="ShowFruit"/>.</summary>
    public void Conceal(Material fruit)
    {
        SetMaterial(fruit);
        HideFruit();
        _fruit.Owner.Active = true;
    }

    protected override void OnWake()
    {
        var body = Owner.Find("Mesh");
        (_renderer, _collider) = (body?.TryGet<MeshRenderer>(), body?.TryGet<BoxCollider>());
        if (_renderer == null)
            Log.Error("Block: 找不到 Renderer 组件，请确认子对象 'Mesh' 是否存在且包含 Renderer 组件。");
        Material = _renderer?.Material;
        _fruit = Owner.Get<MeshRenderer>("Fruit");
    }
}
