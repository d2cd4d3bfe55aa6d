namespace PebbleDash.Content;

/// <summary>A big board in an arena that shows the call, above one lamp for each second that is left.</summary>
sealed class CallBoard : Behaviour
{
    public const float Size = 4.6f;

    const float LampPitch = 1;

    static readonly Mesh Face = MeshBuilder.Make(m =>
        m.Quad(Finishes.Glowing(0xffffff, 0.6f), Size, Size).Fitted().Turned(-90, 0, 0)
    );

    static readonly Mesh Lamp = MeshBuilder.Make(m => m.Sphere(Finishes.Glowing(0xffffff), 0.36f).Detail(0.6f));

    readonly Material _swatch = new(Shader.Standard);
    readonly List<SceneObject> _lamps = [];
    MeshRenderer _face = null!;

    /// <summary>A board that faces -z, for a frame whose front is at z = 0.</summary>
    public static void AddTo(SceneObject frame, Vector3 middle)
    {
        var face = frame.Show(Face, middle);
        var board = face.Attach(new CallBoard { _face = face.Get<MeshRenderer>() });
        for (var second = 0; second < BlockSurvivalManager.s_HideDuration; second++)
        {
            var color = second < BlockSurvivalManager.TickingSeconds ? Palette.Red : Palette.Green;
            board._lamps.Add(face.Show(Lamp, new Vector3((second - 2) * LampPitch, -Size / 2 - 0.6f, 0)).Tinted(color));
        }
    }

    protected override void OnFrame()
    {
        var match = Level.instance!.blockSurvivalMgr!;
        _face.Material = match.Call switch
        {
            BlockColorData called => _swatch.Set(Material.ColorProperty, called.color),
            BlockFruitData called => called.material,
            _ => GameResources.Instance.gameConfig.defaultFuritData.material,
        };
        for (var second = 0; second < _lamps.Count; second++)
            _lamps[second].Active = match.SecondsToDrop > second;
    }
}
