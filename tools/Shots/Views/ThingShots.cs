/*
 * Stages two scenes in turn, each on a new turntable whose driver runs briefly before the snap.
 */
namespace PebbleDash.Tools;

/// <summary>The chests, and a checkpoint with its coin and a skin pick-up.</summary>
static class ThingShots
{
    public static void Take(Studio studio)
    {
        var table = new Turntable(studio);
        for (var id = 0; id < 3; id++)
        {
            var chest = Chest.Template.Build();
            // Ids 0, 1 and 2 stand at x -3, 0 and 3 with yaws of 150, 170 and 190.
            table.Place(chest, new((id - 1) * 3, 0.6f, 0), yaw: 150 + 20 * id);
            chest.Get<ChestItem>().Id = id;
        }
        table.Camera.Frame(new(0, 0.9f, 0), 5.4f, pitch: 18);
        table.Driver.Wait(1);
        studio.Snap("chests");

        table = new Turntable(studio);
        var platform = table.Root.Add("PlatformStart");
        CheckpointPad.AddTo(platform, ground: 0);
        // Depends on child order: the pick-up goes under the first child of the platform's first
        // child.
        SkinPickUp.Of(4).Create(platform.Children[0].Children[0]);
        table.Camera.Frame(new(0.3f, 1.3f, 0), 5.4f, pitch: 20, fieldOfView: 40);
        table.Driver.Wait(1.3f);
        studio.Snap("checkpoint");
    }
}
