/*
 * Turns a picture's name into the path of its asset. The icon and decor properties pass a fixed
 * name to Icon or Decor, which put their folder before it; Svg then adds the extension and At the
 * common root, so that Coin ends as Assets/GameMain/Pictures/Icons/coin.svg. Nothing is cached
 * here: each read builds a new Picture. Names and numbers go into the path unchecked, so a
 * misspelt one still compiles.
 */
namespace PebbleDash.Content;

/// <summary>The drawn pictures, by name.</summary>
public static class Pictures
{
    /// <summary>
    /// The string has to match the file's name, whatever the property is called. Two words are
    /// joined by a hyphen: JumpShoes leads to Icons/jump-shoes.svg.
    /// </summary>
    public static Picture Calendar => Icon("calendar");
    public static Picture Challenge => Icon("challenge");
    public static Picture Clock => Icon("clock");
    public static Picture Close => Icon("close");
    public static Picture Coin => Icon("coin");
    public static Picture Coins => Icon("coins");
    public static Picture Crown => Icon("crown");
    public static Picture Dash => Icon("dash");
    public static Picture Flag => Icon("flag");
    public static Picture Flame => Icon("flame");
    public static Picture Fuel => Icon("fuel");
    public static Picture Hand => Icon("hand");
    public static Picture Home => Icon("home");
    public static Picture Jetpack => Icon("jetpack");
    public static Picture Jump => Icon("jump");
    public static Picture JumpShoes => Icon("jump-shoes");
    public static Picture Lift => Icon("lift");
    public static Picture Lock => Icon("lock");
    public static Picture Next => Icon("next");
    public static Picture Out => Icon("out");
    public static Picture Parkour => Icon("parkour");
    public static Picture Pause => Icon("pause");
    public static Picture Play => Icon("play");
    public static Picture Question => Icon("question");
    public static Picture Replay => Icon("replay");
    public static Picture Runners => Icon("runners");
    public static Picture Settings => Icon("settings");
    public static Picture Skins => Icon("skins");
    public static Picture Skip => Icon("skip");
    public static Picture SpeedUp => Icon("speed-up");
    public static Picture Spinner => Icon("spinner");
    public static Picture Star => Icon("star");
    public static Picture Swap => Icon("swap");
    public static Picture Tick => Icon("tick");
    public static Picture Trail => Icon("trail");
    public static Picture Video => Icon("video");

    /// <summary>
    /// These go through Decor and so point into another folder than the icons. A drawing that moves
    /// between the two folders needs the other helper too.
    /// </summary>
    public static Picture CardBack => Decor("card-back");
    public static Picture CardFront => Decor("card-front");
    public static Picture Cloud => Decor("cloud");
    public static Picture Glow => Decor("glow");
    public static Picture Island1 => Decor("island-1");
    public static Picture Island2 => Decor("island-2");
    public static Picture Logo => Decor("logo");
    public static Picture Podium => Decor("podium");
    public static Picture Rays => Decor("rays");
    public static Picture RibbonBlue => Decor("ribbon-blue");
    public static Picture RibbonGreen => Decor("ribbon-green");
    public static Picture RibbonPurple => Decor("ribbon-purple");
    public static Picture RibbonRed => Decor("ribbon-red");
    public static Picture Sparkle => Decor("sparkle");
    public static Picture WheelPointer => Decor("wheel-pointer");

    /// <summary>Slot 0 is the plain fragment; 1 to 6 belong to the special skins.</summary>
    public static Picture Fragment(int slot) => Svg($"Fragments/fragment-{slot}");

    /// <summary>The pieces of one design share a canvas, so they line up when they are laid over each other.</summary>
    /// <param name="design">1 is wooden, 2 silver and 3 royal.</param>
    /// <param name="piece">"closed", "open", "body", "lid" or "lid-open".</param>
    public static Picture Chest(int design, string piece = "closed") => Svg($"Chests/chest-{design}-{piece}");

    public static Picture Fruit(string name) => Svg($"Fruits/{name.ToLowerInvariant()}");

    /// <summary>
    /// Calls At directly, because Svg would add the wrong extension: skin 8 gives
    /// Portraits/skin-8.png.
    /// </summary>
    public static Picture Portrait(int skin) => At($"Portraits/skin-{skin}.png");

    static Picture Icon(string name) => Svg($"Icons/{name}");

    static Picture Decor(string name) => Svg($"Decor/{name}");

    static Picture Svg(string path) => At($"{path}.svg");

    /// <summary>
    /// Expects a path with its extension and without a leading slash, since the root already ends
    /// in one.
    /// </summary>
    static Picture At(string path) => new($"Assets/GameMain/Pictures/{path}");
}
