namespace PebbleDash.Game;

/// <summary>A plain object of which a run has one, made on first use.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    static readonly RunLocal<T> s_instance = new(() => new T());

    public static T Instance => s_instance.Value;
}

/// <summary>A component of which a run has one. It outlives its scene, and a second copy destroys itself.</summary>
public abstract class ComponentSingleton<T> : Behaviour
    where T : ComponentSingleton<T>, new()
{
    static readonly RunLocal<T?> s_instance = new();

    public static T Instance =>
        s_instance.Value =
            s_instance.Value.IfExists()
            ?? Scenes.Find<T>()
            ?? Scenes.Keep(new SceneObject(typeof(T).Name)).Attach(new T());

    protected override void OnWake()
    {
        Scenes.Keep(Owner);
        if (s_instance.Value.Exists() && s_instance.Value != this)
            Owner.Destroy();
        else
            s_instance.Value = (T)this;
    }
}
