namespace PebbleDash.Game;

/// <summary>
/// The base of every screen: it covers its group with a canvas of its own, fades in and sorts itself by depth. Its
/// routines stop whenever it opens, resumes or closes.
/// </summary>
public abstract class UGuiForm : UIFormLogic
{
    public const int DepthFactor = 100;
    public const float FadeTime = 0.3f;

    static readonly RunLocal<FontAsset?> s_MainFont = new();

    readonly List<Canvas> m_CachedCanvasContainer = [];
    Canvas m_CachedCanvas = null!;
    CanvasGroup m_CanvasGroup = null!;

    /// <summary>The sorting order that the template gave the form's canvas.</summary>
    public int OriginalDepth { get; private set; }

    public int Depth => m_CachedCanvas.SortingOrder;

    [Kept]
    public static void SetMainFont(FontAsset? font) => s_MainFont.Value = font ?? s_MainFont.Value;

    public void Close() => Close(ignoreFade: true);

    public void Close(bool ignoreFade)
    {
        StopRoutines();
        if (ignoreFade)
            GameEntry.UI.CloseUIForm(this);
        else
            StartRoutine(FadeOutAndClose());
    }

    [Kept]
    public void PlayUISound(int soundId) { }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_CachedCanvas = Owner.GetOrAttach<Canvas>();
        m_CachedCanvas.OverrideSorting = true;
        OriginalDepth = m_CachedCanvas.SortingOrder;
        m_CanvasGroup = Owner.GetOrAttach<CanvasGroup>();
        this.UiRect.Stretch();
        InitLocalization();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        FadeIn();
    }

    protected override void OnResume()
    {
        base.OnResume();
        FadeIn();
    }

    protected override void OnDepthChanged(int groupDepth, int depthInGroup)
    {
        base.OnDepthChanged(groupDepth, depthInGroup);
        var delta = UGuiGroupHelper.DepthFactor * groupDepth + DepthFactor * depthInGroup + OriginalDepth - Depth;
        if (delta == 0)
            return;
        m_CachedCanvasContainer.AddRange(Owner.AllBelow<Canvas>());
        foreach (var canvas in m_CachedCanvasContainer)
            canvas.SortingOrder += delta;
        m_CachedCanvasContainer.Clear();
    }

    /// <summary>Fills every text that carries a dictionary key.</summary>
    protected virtual void InitLocalization() => Owner.Localize();

    void FadeIn()
    {
        m_CanvasGroup.Alpha = 0;
        StopRoutines();
        StartRoutine(m_CanvasGroup.FadeToAlpha(1, FadeTime));
    }

    IEnumerator<Wait> FadeOutAndClose()
    {
        for (var fade = m_CanvasGroup.FadeToAlpha(0, FadeTime); fade.MoveNext(); )
            yield return fade.Current;
        Close();
    }
}
