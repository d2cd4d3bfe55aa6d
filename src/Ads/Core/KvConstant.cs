namespace PebbleDash.Ads;

/// <summary>The host's class, and the component's keys in the preferences.</summary>
public static class KvConstant
{
    public const string JniClassName = "aa.b.c.a";

    public const string ST_KEY_UID = "st_key_uid";
    public const string ST_KEY_UUID = "st_key_uuid";
    public const string ST_KEY_PRIVACY_PANEL = "st_key_privacy_panel";

    internal const string WinCountKey = "levelComplateCount";
    internal const string ReviewOfferedKey = "can_show_good_review";
}
