/*
 * Pairs each group's name with the method that stages it, the fixed groups first and then one for
 * each level. ShotsCommand goes through the list once for its help text and again to take the
 * pictures.
 */
namespace PebbleDash.Tools;

/// <summary>Every group of views, by name.</summary>
static class ShotList
{
    public static IEnumerable<(string Group, Action<Studio> Take)> Groups()
    {
        yield return ("start", StartUpShots.Take);
        yield return ("ads", AdShots.Take);
        yield return ("banners", BannerShots.Take);
        yield return ("engine", EngineShots.Take);
        yield return ("kit", KitShots.Take);
        yield return ("menu", MenuShots.Take);
        yield return ("rewards", RewardShots.Take);
        yield return ("runner", RunnerShots.Take);
        yield return ("hud", HudShots.Take);
        yield return ("match", MatchShots.Take);
        yield return ("skins", SkinShots.Take);
        yield return ("things", ThingShots.Take);
        yield return ("effects", EffectShots.Take);
        // Names count from one, so the level of index 0 is "level1".
        foreach (var level in ParkourLevels.All())
            yield return ($"level{level.Index + 1}", studio => LevelShots.Take(studio, level));
    }
}
