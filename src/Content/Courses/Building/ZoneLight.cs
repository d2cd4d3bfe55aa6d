namespace PebbleDash.Content;

/// <summary>Blends the scene's light and air to those of the zone that the player has reached.</summary>
/// <param name="zones">One for each checkpoint.</param>
sealed class ZoneLight(Scene scene, Atmosphere[] zones) : Behaviour
{
    const float BlendSeconds = 2.5f;

    Atmosphere _from = scene.Atmosphere;
    Atmosphere _to = scene.Atmosphere;
    float _share = 1;

    protected override void OnFirstFrame() =>
        scene.Atmosphere = _to = zones[
            Math.Clamp(SaveData.Instance.levelProgress[GameMgr.curLevelIndex], 0, zones.Length - 1)
        ];

    protected override void OnFrame()
    {
        if (
            GameMgr.isGame
            && Level.instance is { } level
            && zones[level.curPlatformStartIndex] is var zone
            && zone != _to
        )
            (_from, _to, _share) = (scene.Atmosphere, zone, 0);
        if (_share >= 1)
            return;
        _share = Maths.MoveTowards(_share, 1, Clock.Delta / BlendSeconds);
        scene.Atmosphere = Atmosphere.Lerp(_from, _to, Maths.SmoothStep(_share));
    }
}
