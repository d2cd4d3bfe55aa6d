namespace PebbleDash.Game;

/// <summary>The ways out of a level. Each stops play and unloads the level's scene.</summary>
public static class LevelExit
{
    public static void ToMenu()
    {
        Leave();
        ProcedureExtend.Current?.ChangeProcedure<ProcedureGameMenu>();
    }

    /// <summary>Goes straight on to another parkour level.</summary>
    public static void ToLevel(int levelIndex)
    {
        Leave();
        SceneMgr.instance.LoadLevel(GameMgr.sceneNames[levelIndex], levelIndex);
        ProcedureExtend.Current?.ChangeProcedure<ProcedureChangeScene>();
    }

    static void Leave()
    {
        Level.instance?.GameStop();
        Scenes.Unload(GameMgr.sceneName);
    }
}
