namespace PebbleDash.Game;

/// <summary>The two faces of a switch that is a plain button, of which a screen shows one.</summary>
public readonly record struct SwitchFaces(SceneObject On, SceneObject Off)
{
    public void Show(bool on) => (On.Active, Off.Active) = (on, !on);
}
