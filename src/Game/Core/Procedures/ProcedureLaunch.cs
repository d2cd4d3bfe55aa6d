/*
 * Prepares language, ads and remote tables once on entry, then hands over to the splash at the
 * first update.
 */
namespace PebbleDash.Game;

/// <summary>The entrance: sets the language, starts the ad component and applies its configuration.</summary>
public sealed class ProcedureLaunch : ProcedureBase
{
    protected override void OnEnter(Fsm<ProcedureComponent> fsm)
    {
        InitLanguageSettings();
        KvUtils.LaunchAdCompent();
        KvUtils.registerServerInitEvent(OnComponentReady);
        // Does not wait for OnComponentReady: a remote array not held yet leaves the built-in
        // table in place.
        GameMgr.GameConfigInit();
    }

    protected override void OnUpdate(Fsm<ProcedureComponent> fsm, float seconds) => ChangeState<ProcedureSplash>(fsm);

    static void InitLanguageSettings() => GameEntry.Localization.Language = GameEntry.Base.EditorLanguage;

    static void OnComponentReady()
    {
        Log.Info("组件初始化成功：开始展示广告！");
        KvGameAnalytics.EventWithName("qavo_广告组件初始化成功");
    }
}
