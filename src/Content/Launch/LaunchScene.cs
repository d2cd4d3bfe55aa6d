/*
 * Builds the scene's objects in code. The interface tree is begun first, because the framework's
 * UIComponent needs the form groups that live in it, and it joins the scene last, together with
 * the title screen. The curtain is added before the groups, which keeps it behind the forms. Once
 * running, SkyCurtain reads the current procedure from GameEntry, so the procedures listed here
 * also decide when the sky shows.
 */
namespace PebbleDash.Content;

/// <summary>The scene that stays for the whole run: the framework, the ad component and the title screen.</summary>
public static class LaunchScene
{
    public const string Name = "Launch";

    const int EffectChannels = 16;

    // From back to front.
    static readonly string[] FormGroups = ["Screens", "Effects", "Loading", "Hints"];

    // Out of reach of any level's lamps.
    static readonly Vector3 PreviewPlace = new(0, -300, 0);

    public static void Build(Scene scene)
    {
        AdScene.AddTo(scene);
        var screen = new UiRect("UI").With(new Canvas());
        SkyCurtain.AddTo(screen);
        // The index becomes the depth: Screens gets 0 and Hints 3. Select is lazy, so ToArray is
        // what creates the layers, once and in this order.
        var groups = FormGroups.Select((name, depth) => AddGroup(screen, name, depth)).ToArray();
        AddFramework(scene, groups);
        scene.Add("SceneMgr").With(new SceneMgr());
        scene.Add(screen).Add(TitleScreen.Build());
    }

    static UIGroup AddGroup(UiRect screen, string name, int depth) =>
        new(name, depth, screen.AddLayer(name).Attach(new UGuiGroupHelper()));

    // The services update in this order.
    static void AddFramework(Scene scene, UIGroup[] formGroups)
    {
        var framework = scene.Add("Framework");
        // The preview group gets its own place, 300 units below the origin, instead of sharing the
        // levels' space.
        framework.Add(EntityExtension.PreviewGroup, PreviewPlace);
        framework.With(
            new GameEntry(),
            new BaseComponent(),
            new ResourceComponent { Mode = ResourceMode.Package },
            new EventComponent(),
            NewProcedures(),
            new FsmComponent(),
            new UIComponent(formGroups),
            new EntityComponent(),
            new SoundComponent(
                new SoundGroup(SoundExtension.EffectGroup, EffectChannels),
                new SoundGroup(SoundExtension.MusicGroup, channels: 1)
            ),
            new ObjectPoolComponent(),
            new ConfigComponent(),
            new DataTableComponent(),
            new LocalizationComponent(new XmlLocalizationHelper()),
            new SettingComponent(),
            new DataNodeComponent(),
            new DebuggerComponent(),
            new DownloadComponent(),
            new FileSystemComponent(),
            new NetworkComponent(),
            new SceneComponent(),
            new WebRequestComponent()
        );
    }

    /// <summary>
    /// The entrance is given by type, and an instance of that type is in the list. SkyCurtain tests
    /// for ProcedureChangeScene, ProcedureGameMenu and ProcedureGamePlay by type; under any other
    /// procedure it hides the sky.
    /// </summary>
    static ProcedureComponent NewProcedures() =>
        new(
            entrance: typeof(ProcedureLaunch),
            new ProcedureLaunch(),
            new ProcedureSplash(),
            new ProcedureInitResources(),
            new ProcedurePreload(),
            new ProcedureGameLoad(),
            new ProcedureGameMenu(),
            new ProcedureChangeScene(),
            new ProcedureGamePlay()
        );
}
