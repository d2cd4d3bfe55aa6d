/*
 * Starts the packaged resources loading on entry, and lets OnUpdate move on to the preload once
 * the callback has set the flag.
 */
namespace PebbleDash.Game;

/// <summary>Waits for the packaged resources.</summary>
public sealed class ProcedureInitResources : ProcedureBase
{
    bool m_InitResourcesComplete;

    protected override void OnEnter(Fsm<ProcedureComponent> fsm)
    {
        // Cleared before the request, so a callback that runs at once is not overwritten.
        m_InitResourcesComplete = false;
        GameEntry.Resource.InitResources(OnInitResourcesComplete);
    }

    protected override void OnUpdate(Fsm<ProcedureComponent> fsm, float seconds)
    {
        if (m_InitResourcesComplete)
            ChangeState<ProcedurePreload>(fsm);
    }

    void OnInitResourcesComplete()
    {
        m_InitResourcesComplete = true;
        Log.Info("使用单机模式并初始化资源完成时的回调函数");
    }
}
