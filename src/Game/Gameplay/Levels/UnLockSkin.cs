namespace PebbleDash.Game;

/// <summary>
/// A skin on offer at a checkpoint. Its model and its box wear an outline that runs through the colours.
/// </summary>
public sealed class UnLockSkin : Behaviour
{
    const string OutlineName = "3DColorOutline";

    static readonly Vector3 CyclesPerSecond = new(1, 2, 3);

    Material _modelMaterial = null!;
    Material? _boxOutline;
    Vector3 _phase;

    public required int skinNum;

    /// <summary>The skin model, which carries a renderer.</summary>
    public required SceneObject character;

    /// <summary>The whole pick-up.</summary>
    public required SceneObject box;

    public SceneObject Box => box;

    public void Show() => UIGame.instance?.ShowUnlockSkin(this);

    protected override void OnFirstFrame()
    {
        _modelMaterial = character.Get<MeshRenderer>().OwnMaterial();
        if (Box.TryGet<MeshRenderer>() is { Materials.Length: > 1 } box)
        {
            var slot = Array.FindIndex(box.Materials, material => material.Name.Contains(OutlineName));
            _boxOutline = box.OwnMaterial(slot >= 0 ? slot : 1);
        }
        if (SaveData.Instance.skinUnlock[skinNum])
            Owner.Active = false;
    }

    protected override void OnFrame()
    {
        _phase += CyclesPerSecond * Clock.Delta;
        _phase -= Vector3.Truncate(_phase);
        var color = new Color(_phase.X, _phase.Y, _phase.Z);
        _modelMaterial.Set(Material.OutlineColor, color);
        _boxOutline?.Set(Material.OutlineColor, color);
    }
}
