namespace PebbleDash.Ads;

// Where the component's own interface goes. All of its sizes are pixels.
public sealed partial class KvUtils
{
    /// <summary>The sorting order of the canvas: in front of every screen of a game.</summary>
    public const int CanvasOrder = 1_000_000;

    const string CanvasName = "Canvas";
    const float LandscapeWidth = 1920;
    const float PortraitWidth = 1080;

    internal static bool IsLandscape => Screen.Width > Screen.Height;

    /// <summary>The screen's width as a share of the width that the templates are drawn for.</summary>
    internal static float WidthRatio => Screen.Width / (IsLandscape ? LandscapeWidth : PortraitWidth);

    static SceneObject AdCanvas => Scenes.Find(CanvasName) ?? Scenes.Keep(CreateCanvas());

    /// <summary>
    /// The canvas that ads and widgets go on. Where the scenes have none, one is made when it is needed.
    /// </summary>
    public static UiRect CreateCanvas() =>
        new UiRect(CanvasName).With(new Canvas { CountsPixels = true, SortingOrder = CanvasOrder });

    /// <summary>
    /// Puts an object at the record's margins. Top wins over bottom and left over right; neither is the middle.
    /// </summary>
    public static void setNodeTransform(UiRect node, KvAdParame adParame)
    {
        adParame.parent = adParame.parent.IfExists() ?? AdCanvas;
        var half = node.Size * adParame.scale / 2;
        var (sideX, x) = Inset(half.X, adParame.left, adParame.right);
        var (sideY, y) = Inset(half.Y, adParame.top, adParame.bottom);

        // Anchored to its edges, so that it keeps its margins when the window is resized.
        node.Place(new Vector2(sideX, 1 - sideY), new Vector2(x, -y), node.Size);
        adParame.parent.Add(node).LocalScale = new Vector3(adParame.scale);

        static (float Side, float Offset) Inset(float half, float margin, float oppositeMargin) =>
            margin >= 0 ? (0, margin + half)
            : oppositeMargin >= 0 ? (1, -oppositeMargin - half)
            : (0.5f, 0);
    }

    static void PutInMiddle(UiRect node, float scale)
    {
        AdCanvas.Add(node);
        (node.LocalScale, node.LocalPosition) = (new Vector3(scale), default);
    }
}
