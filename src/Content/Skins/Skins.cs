namespace PebbleDash.Content;

/// <summary>The sixteen characters, in skin order. Each is modelled when it is first wanted.</summary>
public static class Skins
{
    const float QuirkStep = 0.77f;

    static readonly Lazy<SkinModel>[] Models =
    [
        Of<CapRunner>(),
        Of<PigtailRunner>(),
        Of<Firefighter>(),
        Of<Ninja>(),
        Of<Panda>(),
        Of<Pirate>(),
        Of<Knight>(),
        Of<DinosaurSuit>(),
        Of<Astronaut>(),
        Of<Wizard>(),
        Of<CrystalGolem>(),
        Of<LuckyCat>(),
        Of<TinRobot>(),
        Of<Yeti>(),
        Of<PumpkinSpirit>(),
        Of<FireBird>(),
    ];

    public static int Count => Models.Length;

    public static void Register()
    {
        foreach (var skin in Enumerable.Range(0, Count))
            Assets.RegisterTemplate($"Assets/GameMain/Res/Skin/{NameOf(skin)}.prefab", () => Build(skin));
    }

    /// <summary>An animated figure with its renderer, its animator and its "MountPoint".</summary>
    public static SceneObject Build(int skin, params Material[] materials) =>
        Models[skin].Value.Build(NameOf(skin), skin * QuirkStep, materials);

    static string NameOf(int skin) => $"Character_{skin + 1}_Prefab";

    static Lazy<SkinModel> Of<T>()
        where T : Figure, new() => new(() => new T().Model());
}
