using System.Text.RegularExpressions;

namespace PebbleDash.Game;

/// <summary>Reads the player's record and loads the skins. The loading bar ends it.</summary>
public sealed class ProcedureGameLoad : ProcedureExtend
{
    const int FramesPerSecond = 60;

    static readonly Regex SkinName = new(@"Character_(\d+)_Prefab");

    protected override void OnInit(Fsm<ProcedureComponent> fsm)
    {
        base.OnInit(fsm);
        Application.TargetFrameRate = FramesPerSecond;
    }

    protected override void OnEnter(Fsm<ProcedureComponent> fsm)
    {
        SaveData.Instance.LoadOrDef();
        Music.ApplySwitch();
        for (var skin = 0; skin < SaveData.SkinCount; skin++)
            GameEntry.Resource.LoadAsset<Template>(
                AssetUtility.GetSkinAsset(skin),
                ResourceComponent.DefaultPriority,
                LoadSkinCallback
            );
    }

    static void LoadSkinCallback(Template skin)
    {
        var resources = GameResources.Instance;
        resources.skins.Add(skin);
        if (resources.HasAllSkins)
            resources.skins.Sort((a, b) => NumberOf(a).CompareTo(NumberOf(b)));
    }

    static int NumberOf(Template skin) =>
        SkinName.Match(skin.Name) is { Success: true } match ? int.Parse(match.Groups[1].ValueSpan) : 0;
}
