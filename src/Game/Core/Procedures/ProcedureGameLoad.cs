/*
 * OnEnter reads the record, starts the saving watch, applies the music switch and requests the
 * skin templates, which arrive through LoadSkinCallback and are sorted after the last.
 */
namespace PebbleDash.Game;

/// <summary>Reads the player's record and loads the skins. The loading bar ends it.</summary>
public sealed class ProcedureGameLoad : ProcedureExtend
{
    const int FramesPerSecond = 60;

    protected override void OnInit(Fsm<ProcedureComponent> fsm)
    {
        base.OnInit(fsm);
        Application.TargetFrameRate = FramesPerSecond;
    }

    protected override void OnEnter(Fsm<ProcedureComponent> fsm)
    {
        SaveData.Instance.LoadOrDef();
        SavingWatch.Start();
        Music.ApplySwitch();
        // Requests indexes 0 to SkinCount - 1, as many as HasAllSkins waits for.
        for (var skin = 0; skin < SaveData.SkinCount; skin++)
            GameEntry.Resource.LoadAsset<Template>(
                AssetUtility.GetSkinAsset(skin),
                ResourceComponent.DefaultPriority,
                GameResources.Instance.LoadSkinCallback
            );
    }
}
