/*
 * Holds a loading scene back until it is built and, for a match, until the matchmaking panel has
 * finished. OnOpen resets the state and opens that panel if needed; OnUpdate then moves the bar,
 * allows activation and calls Finish after the minimum display time. Finish reports back to the
 * procedure through isLoaded.
 */
namespace PebbleDash.Game;

/// <summary>
/// Covers the loading of a level, lets the scene activate, and then ends the procedure that opened it.
/// </summary>
public sealed class UISceneLoadForm : UGuiForm
{
    const float _minDisplayTime = 2;

    public required Image progress;

    /// <summary>The cover of the coming level.</summary>
    public required Image bg;
    public required MatchUI m_matchUI;

    ProcedureChangeScene? m_ProcedureChangeScene;
    float _elapsedDisplayTime;
    float _displayProgress;
    float _targetProgress;
    bool _sceneReady;
    bool isMatch;
    bool isMatchCompleted;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_matchUI.onMatchCompleted = () => isMatchCompleted = true;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (_elapsedDisplayTime, _displayProgress, _sceneReady, progress.FillAmount) = (0, 0, false, 0);
        bg.Sprite = GameResources.Instance.imageConfig.frontCoverImages[GameMgr.curLevelIndex];
        // Other user data gives null here, which means no match and nobody to notify at the end.
        m_ProcedureChangeScene = userData as ProcedureChangeScene;
        (isMatch, isMatchCompleted) = (m_ProcedureChangeScene is { isMatch: true }, false);
        m_matchUI.Owner.Active = isMatch;
        if (isMatch)
            m_matchUI.OnOpen();
    }

    protected override void OnUpdate(float seconds)
    {
        base.OnUpdate(seconds);
        _elapsedDisplayTime += seconds;
        if (isMatch)
            m_matchUI.OnUpdate(seconds);
        // Until there is a load to follow, only the clocks advance.
        if (SceneMgr.instance._asyncOperation is not { } load)
            return;
        _targetProgress = Maths.Clamp01(load.Progress / SceneLoad.Built);
        // The bar moves by at most the elapsed seconds, so filling it takes at least one second
        // even if the load is instant.
        progress.FillAmount = _displayProgress = Maths.MoveTowards(_displayProgress, _targetProgress, seconds);
        // This tests the real progress, not the bar, which may still be catching up.
        if (_targetProgress >= 1 && (!isMatch || isMatchCompleted))
            load.AllowActivation = _sceneReady = true;
        if (_sceneReady && _elapsedDisplayTime >= _minDisplayTime)
            Finish();
    }

    void Finish()
    {
        // Dropping the operation makes later updates return early instead of finishing again.
        if (m_ProcedureChangeScene != null)
            (m_ProcedureChangeScene.isLoaded, SceneMgr.instance._asyncOperation) = (true, null);
        Close();
    }
}
