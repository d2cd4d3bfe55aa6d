namespace PebbleDash.Ads;

/// <summary>An icon that promotes another game. It swings for a moment, counted in frames, and then rests.</summary>
public sealed class RecommentIcon : AdButtons
{
    // Degrees in a frame, and degrees to either side.
    const float ra_speed = 2;
    const int maxRotate = 3;
    const int SwingsBeforeRest = 6;
    const float RestSeconds = 5;
    const string ClickEvent = "点击了互推";

    public string gameId = "";
    public string gameTitle = "";
    public required SceneObject backGround;
    public required Text txtTitle;

    // The angle is its z.
    Vector3 dir;

    // 1 while it turns towards positive angles, 0 towards negative ones.
    int dirZ;
    int count;
    bool isRotate = true;

    protected override void OnWake() => txtTitle.Value = gameTitle;

    protected override void OnEnable() => backGround.Active = true;

    protected override void OnFrame()
    {
        if (isRotate)
            Swing();
        else
            dir.Z = Math.Min(dir.Z + ra_speed, 0);
        backGround.LocalEuler = dir;
    }

    protected override void OnButton(string name)
    {
        if (name == Close)
            backGround.Active = false;
        else if (name is DownLoad or HideDownLoad)
            OpenGame();
    }

    void Swing()
    {
        dir.Z += dirZ == 1 ? ra_speed : -ra_speed;
        if (dirZ == 1 && dir.Z > maxRotate)
            dirZ = 0;
        else if (dirZ == 0 && dir.Z < -maxRotate)
        {
            dirZ = 1;
            isRotate = ++count < SwingsBeforeRest;
            if (!isRotate)
                KvTimer.SetTimeout(RestSeconds, () => (count, isRotate) = (0, true));
        }
    }

    void OpenGame()
    {
        Log.Info(ClickEvent);
        if (gameId.Length == 0)
        {
            Log.Error("未设置跳转小游戏的appID");
            return;
        }
        KvGameAnalytics.EventWithName(ClickEvent);
        KvUtils.goMiniGame(gameId);
    }
}
