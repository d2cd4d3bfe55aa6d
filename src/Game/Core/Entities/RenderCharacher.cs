namespace PebbleDash.Game;

/// <summary>The character preview: a rig whose camera draws a skin into <see cref="GameResources.rt"/>.</summary>
public sealed class RenderCharacher : Entity
{
    const float idleSwitchInterval = 5;
    const int IdlePoses = 2;
    const float DegreesPerSpeed = 40;

    /// <summary>The engine's pointer axis reads a tenth of the motion in pixels.</summary>
    const float AxisPerPixel = 0.1f;

    static readonly Vector3 m_camPos = new(0, 0.65f, -2.2f);
    static readonly Vector3 WideCamPos = new(0, 0.8f, -2.65f);
    static readonly Dictionary<int, Vector3> m_CamPosDic = new()
    {
        [7] = WideCamPos,
        [10] = WideCamPos,
        [13] = WideCamPos,
    };

    public int speed = 10;

    /// <summary>Whether dragging may turn the model.</summary>
    public bool isDragging = true;

    SceneObject m_CharacherRoot = null!;
    Camera m_camera = null!;
    SceneObject? m_curCharacher;
    SceneObject? m_lastCharacher;
    Animator? m_animator;
    float idleSwitchTimer;

    /// <summary>The preview, once the menu has first shown it.</summary>
    public static RenderCharacher? Shown => GameEntry.Procedure.GetProcedure<ProcedureGameMenu>().renderCharacher;

    public ref Camera Camera => ref m_camera;

    /// <summary>The model holds a result pose, and neither turns nor changes its idle.</summary>
    public bool isGameOver { get; private set; }

    public bool isWin { get; private set; }

    public void SetCharacher(int skin)
    {
        m_lastCharacher?.Destroy();
        m_camera.Owner.LocalPosition = m_CamPosDic.GetValueOrDefault(skin, m_camPos);
        m_curCharacher = GameResources.Instance.skins[skin].Create(m_CharacherRoot);
        (m_curCharacher.LocalPosition, m_curCharacher.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        m_animator = m_curCharacher.FindBelow<Animator>();
        m_animator?.SetBool(SkinParameters.IsMenu, true);
        DrawIdlePose();
        m_lastCharacher = m_curCharacher;
        m_CharacherRoot.SetLayerRecursively(Layer.UI);
    }

    public void GameOver(bool won)
    {
        (isGameOver, isWin) = (true, won);
        m_animator?.SetBool(SkinParameters.IsGameOver, true);
        m_animator?.SetBool(SkinParameters.IsWin, won);
    }

    public void ResetAnimation()
    {
        isGameOver = false;
        m_animator?.SetBool(SkinParameters.IsGameOver, false);
        m_animator?.SetBool(SkinParameters.IsMenu, true);
    }

    public void ResetRotate() => m_CharacherRoot.LocalRotation = Quaternion.Identity;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        m_CharacherRoot = Owner.Child("CharacherRoot");
        m_camera = Owner.FindBelow<Camera>()!;
        m_camera.Target = GameResources.Instance.rt;
        isGameOver = isWin = false;
    }

    protected override void OnUpdate(float seconds)
    {
        base.OnUpdate(seconds);
        if (isGameOver)
            return;
        // The motion is per sixtieth of a second, so that a drag turns the model as far at any frame rate.
        if (isDragging && (Input.IsHeld(Key.MouseLeft) || Input.Touches.Length > 0))
            m_CharacherRoot.Rotate(Quaternion.FromYaw(-MouseX * speed * DegreesPerSpeed * seconds));
        if (m_animator != null && (idleSwitchTimer += seconds) >= idleSwitchInterval)
        {
            idleSwitchTimer = 0;
            DrawIdlePose();
        }
    }

    static float MouseX => Input.MousePixelsX * AxisPerPixel;

    void DrawIdlePose() => m_animator?.SetInteger(SkinParameters.MenuIdleIndex, Rng.Range(0, IdlePoses));
}
