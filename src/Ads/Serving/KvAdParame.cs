namespace PebbleDash.Ads;

/// <summary>Where an ad or a widget goes. A negative margin is not set.</summary>
public sealed class KvAdParame
{
    public int location;

    /// <summary>A refresh timer is showing the ad again.</summary>
    public bool isTimeRefresh;
    public SceneObject? parent;
    public float left = -1;
    public float top = -1;
    public float right = -1;
    public float bottom = -1;
    public float scale = 1;
    public int winSizeWidth = Screen.Width;
    public int winSizeHeight = Screen.Height;

    public KvAdParame() { }

    public KvAdParame(int location, bool isTimeRefresh) =>
        (this.location, this.isTimeRefresh) = (location, isTimeRefresh);

    public KvAdParame(SceneObject? parent, float left, float top, float right, float bottom, float scale = 1) =>
        (this.parent, this.left, this.top, this.right, this.bottom, this.scale) = (
            parent,
            left,
            top,
            right,
            bottom,
            scale
        );

    /// <summary>The record as the host reads it. A scene object means nothing there.</summary>
    public string ToHostJson() =>
        new JsonObject
        {
            ["location"] = location,
            ["isTimeRefresh"] = isTimeRefresh,
            ["parent"] = null,
            ["left"] = left,
            ["top"] = top,
            ["right"] = right,
            ["bottom"] = bottom,
            ["scale"] = scale,
            ["winSizeWidth"] = winSizeWidth,
            ["winSizeHeight"] = winSizeHeight,
        }.ToJson();

    public override string ToString() =>
        $"adParame: #location={location}  #parent={parent} #left={left} #top={top} #right={right} #bottom={bottom} #scale={scale}";
}
