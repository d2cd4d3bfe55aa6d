namespace PebbleDash.Game;

/// <summary>The device's vibration, behind its switch.</summary>
public static partial class MobileVibration
{
    /// <param name="milliseconds">A wish only: the device has one vibration.</param>
    public static void Vibrate(long milliseconds)
    {
        if (SaveData.Instance.vibra)
            Device.Vibrate();
    }
}
