namespace PebbleDash.Content;

/// <summary>Everything that is authored in code, under the paths and names by which the game asks for it.</summary>
public static class GameContent
{
    /// <summary>Registers the content with the current run and starts the game.</summary>
    public static void Launch()
    {
        Register();
        Scenes.Load(LaunchScene.Name, LoadMode.Single);
    }

    static void Register()
    {
        Skins.Register();
        Assets.RegisterScene(LaunchScene.Name, LaunchScene.Build);
        Assets.RegisterTemplate(AssetUtility.GetEntityAsset("RenderCharacher"), PreviewRig.Build);
        RegisterForm(UIFormId.HintForm, HintTemplate.Build);

        // The menu.
        RegisterForm(UIFormId.MenuForm, MenuTemplate.Build);
        RegisterForm(UIFormId.SkinForm, LegacySkinTemplate.Build);
        Assets.RegisterTemplate(LegacyMenuTemplate.AssetPath, LegacyMenuTemplate.Build);

        // Into and out of a level.
        RegisterForm(UIFormId.SceneLoadForm, SceneLoadTemplate.Build);
        RegisterForm(UIFormId.SelectCharacterForm, SelectCharacterTemplate.Build);
        RegisterForm(UIFormId.GameForm, HudTemplate.Build);
        RegisterForm(UIFormId.GameWinForm, GameWinTemplate.Build);

        // Rewards and settings.
        RegisterForm(UIFormId.SetForm, SettingsTemplate.Build);
        RegisterForm(UIFormId.ChestForm, ChestTemplate.Build);
        RegisterForm(UIFormId.ItemTweenForm, ItemFlightTemplate.Build);
        RegisterForm(UIFormId.NewSkinUnlockForm, SkinUnlockTemplate.Build);
        RegisterForm(UIFormId.SignInForm, SignInTemplate.Build);
        RegisterForm(UIFormId.ExcessiveForm, TransitionTemplate.Build);
        Assets.RegisterTemplate(SpinWheelTemplate.AssetPath, SpinWheelTemplate.Build);

        // Block survival.
        RegisterForm(UIFormId.NewGameOverUIPanel, MatchResultTemplate.Build);
        Assets.RegisterScene("ColorSurvival", ColorShow.Build);
        Assets.RegisterScene("FruitSurvival", FruitPicnic.Build);

        // Parkour levels.
        ParkourLevels.Register();
    }

    /// <summary>The "UIForm" table names each template after its id.</summary>
    static void RegisterForm(UIFormId id, Func<SceneObject> build) =>
        Assets.RegisterTemplate(AssetUtility.GetUIFormAsset(id.ToString()), build);
}
