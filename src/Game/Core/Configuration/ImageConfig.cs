namespace PebbleDash.Game;

/// <summary>The pictures of the screens, read from ImageData.asset.</summary>
public sealed class ImageConfig
{
    public ImageDataBaseInfo loadInfo = new();
    public ImageDataBaseInfo gameInfo = new();
    public ImageDataBaseInfo setInfo = new();
    public ImageDataBaseInfo gameWinInfo = new();
    public ImageDataBaseInfo skinInfo = new();
    public ImageDataBaseInfo signInInfo = new();
    public Picture? locked;

    // By level index.
    public List<Picture> frontCoverImages = [];
    public List<Picture> levelBackgrounds = [];

    /// <summary>Each of a level's three chests in turn, closed and then open.</summary>
    public List<Picture> progressBarChests = [];

    // By fragment slot.
    public List<Picture> fragmentIcons = [];
    public List<Picture> fragmentImages = [];

    // By skin index.
    public List<Picture> characherImages = [];
    public List<Picture> matchAvatar = [];

    [Kept]
    public List<Picture> monsterImages = [];

    /// <param name="position">The chest's number in its level, from 0 to 2.</param>
    /// <param name="state">0 for closed, 1 for opened.</param>
    public Picture GetChestImg(int position, int state) => progressBarChests[position * 2 + state];
}

/// <summary>The pictures of one screen.</summary>
public sealed class ImageDataBaseInfo
{
    /// <inheritdoc cref="TextDataBaseInfo.baseObj"/>
    [Kept]
    public string baseObj = "";
    public List<ImageDataChildInfo> childInfos = [];
}

/// <summary>The picture of one child of a screen.</summary>
public sealed class ImageDataChildInfo
{
    public string childPath = "";
    public Picture? sprite;
}
