namespace PebbleDash.Game;

/// <summary>A screen that has room for an ad of its own. None shows one.</summary>
public interface IShowCustomAd
{
    void ShowCustomAd() { }

    void HideCustomAd() { }
}
