using SDL;

namespace PebbleDash.Desktop;

/// <summary>Turns the window's events into the input that the game's platform has.</summary>
interface IWindowInput
{
    void Handle(in SDL_Event e, float frameSeconds);

    /// <summary>Called when the window has no more events for this frame.</summary>
    void AfterEvents() { }
}
