namespace PebbleDash.Game;

/// <summary>The way out of a level, for every screen that offers one.</summary>
public static class LevelExit
{
    public static void ToMenu()
    {
        Leave();
        ProcedureExtend.Current?.ChangeProcedure<ProcedureGameMenu>();
    }

    /// <summary>Stops play and unloads the scene. The caller changes the procedure.</summary>
    public static void Leave()
    {
        Level.instance?.GameStop();
        Scenes.Unload(GameMgr.sceneName);
    }
}
