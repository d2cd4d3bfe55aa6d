namespace PebbleDash.Ads;

// The toast. It has no template, so that it works in any game.
public sealed partial class KvUtils
{
    const float ToastSeconds = 3;
    const float LandscapeToastShare = 0.7f;

    // Not shipped, so the engine takes a system font that has the characters.
    static readonly FontAsset ToastFont = new("Assets/Resources/Fonts/SIMHEI.ttf");

    public static void showMsg(string message)
    {
        var width = Screen.Width * (IsLandscape ? LandscapeToastShare : 1);
        var bar = new UiRect("Toast") { Size = new(width, 80) }.With(new Image { Color = Color.Black });
        bar.Add(new UiRect("Text") { Size = new(Screen.Width, 60) })
            .Attach(
                new Text
                {
                    Value = message,
                    Font = ToastFont,
                    FontSize = 45,
                }
            );
        PutInMiddle(bar, 1);
        KvTimer.SetTimeout(ToastSeconds, bar.Destroy);
    }
}
