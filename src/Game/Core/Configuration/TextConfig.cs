namespace PebbleDash.Game;

/// <summary>The texts and fonts of the screens, read from TextData.asset.</summary>
public sealed class TextConfig
{
    public FontAsset[] fontAssets = [];

    public TextDataBaseInfo menuInfo = new();
    public string strOnline = "";

    [Kept]
    public string strMap1Lock = "";

    [Kept]
    public string strMap2Lock = "";

    /// <summary>For each level from the second on; {0} is the share of the level before it that unlocks it.</summary>
    public string[] strMapLockTips = [];
    public string strMapSoom = "";
    public string daily = "";

    public TextDataBaseInfo selectCharacterInfo = new();
    public TextDataBaseInfo gameInfo = new();
    public TextDataBaseInfo setInfo = new();
    public TextDataBaseInfo gameWinInfo = new();

    public TextDataBaseInfo skinInfo = new();
    public string strSkinNeetCoin = "";
    public string strSkinNeetFragment = "";
    public string strSkinAd = "";
    public string strSkinSignInTips = "";

    public TextDataBaseInfo hintInfo = new();

    public string strRewardInfo_Coin = "";
    public string strRewardInfo_Fragment = "";

    [Kept]
    public string strRewardInfo_JumpShoes = "";

    [Kept]
    public string strRewardInfo_Jetpack = "";

    [Kept]
    public string strSignInSkinInfo = "";
    public string strSignedInfo = "";
    public string strADFailTips = "";

    /// <summary>{0} says why saving fails.</summary>
    public string strSaveFails = "";
    public TextDataBaseInfo signInInfo = new();
}

/// <summary>The texts of one screen.</summary>
public sealed class TextDataBaseInfo
{
    /// <summary>Names the screen, for whoever edits the file.</summary>
    [Kept]
    public string baseObj = "";
    public List<TextDataChildInfo> childInfos = [];
}

/// <summary>The text of one child of a screen.</summary>
public sealed class TextDataChildInfo
{
    public string childPath = "";
    public string str = "";

    /// <summary>An index into <see cref="TextConfig.fontAssets"/>.</summary>
    public int font;
}
