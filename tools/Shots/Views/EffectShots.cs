/*
 * Gives each effect a fresh game on the proving course. Show puts on a skin, performs the act that
 * sets the effect off, waits for the given time and takes the picture. Acts that depend on
 * something along the course hold until it happens, through RunUntil.
 */
namespace PebbleDash.Tools;

/// <summary>Each effect at its height, in play on the proving course, and each on another skin.</summary>
static class EffectShots
{
    public static void Take(Studio studio)
    {
        var skin = 0;
        Show("dust", after: 0.7f, (game, _) => game.Input.Press(Key.W));
        Show("jump", after: 0.14f, (_, player) => player.Jump());
        Show("checkpoint", after: 0.3f, (game, player) => RunUntil(game, () => player.checkpointEff.IsPlaying));
        Show("coin", after: 0.2f, (game, player) => RunUntil(game, () => player.coinEff.IsPlaying));
        Show("dash", after: 0.17f, (_, player) => player.Dash());
        Show("speed-up", after: 0.9f, SpeedUp);
        Show("trail", after: 0.3f, SwerveWithTrail);
        Show("level-up", after: 0.6f, (_, player) => player.fx_LevelUp.Play());
        Show("death", after: 0.22f, (_, player) => player.Die(showEff: true));
        Show("glass", after: 0.2f, BreakGlass, ProvingStage.Glass);
        Show("jetpack", after: 0.9f, TakeOff);

        void Show(string view, float after, Action<GameDriver, Player> act, ProvingStage stage = default)
        {
            // Counted before the view is tested, so a skin belongs to its view: "coin" wears skin
            // 3 even when it is the only one taken.
            var worn = skin++;
            if (!studio.Wants(view))
                return;
            var game = studio.StartGame();
            var player = game.StartProving(stage);
            player.SetSkin(worn);
            game.Wait(0.5f);
            act(game, player);
            // Time runs from the end of the act, so "coin" is taken 0.2 seconds after its effect
            // is seen playing, however long the run there took.
            game.Wait(after);
            studio.Snap(view);
        }
    }

    static void RunUntil(GameDriver game, Func<bool> condition)
    {
        // W is pressed and not released here, so it is still down when the caller goes on.
        game.Input.Press(Key.W);
        game.WaitUntil(condition);
    }

    static void SpeedUp(GameDriver game, Player player)
    {
        game.Input.Press(Key.W);
        player.SpeedUp();
    }

    static void SwerveWithTrail(GameDriver game, Player player)
    {
        SaveData.Instance.trail = true;
        // The swerve waits until the player is past 3 along Z, which leaves a straight stretch
        // before the turn.
        RunUntil(game, () => player.Owner.Position.Z > 3);
        game.Input.Press(Key.D);
    }

    static void BreakGlass(GameDriver game, Player player)
    {
        // Looked up before the run, and only the Glass stage is started for this act; the shards
        // turning active is the sign that the glass broke.
        var shards = Scenes.Active.Root.FindBelow<PlatformGlass>()!.Owner.Child("Vfx_Glass");
        RunUntil(game, () => shards.Active);
    }

    static void TakeOff(GameDriver game, Player player)
    {
        // The jetpack is enabled before the keys go down.
        player.useJetpack = true;
        game.Input.Press(Key.W);
        game.Input.Press(Key.LeftControl);
    }
}
