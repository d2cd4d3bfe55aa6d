namespace PebbleDash.Content;

/// <summary>Everything that is authored in code, under the paths and names by which the game asks for it.</summary>
public static class GameContent
{
    /// <summary>Registers the content with the current run and starts the game.</summary>
    public static void Launch() => Register();

    public static void Register()
    {
        Skins.Register();
    }
}
