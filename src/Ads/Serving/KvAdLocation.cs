namespace PebbleDash.Ads;

/// <summary>The places in a game for which ads can be switched on and off.</summary>
public static class KvAdLocation
{
    public const int None = 0;
    public const int Home = 1;
    public const int Level = 2;
    public const int Skin = 3;
    public const int Game = 4;
    public const int Pause = 5;
    public const int Over = 6;

    /// <summary>The interstitial that comes by the clock, wherever the player is.</summary>
    public const int Periodic = 99999;
}
