namespace PebbleDash.Ads;

/// <summary>The ids that one store knows the game and its ad slots by.</summary>
[Kept]
public sealed class LocalConfigModel
{
    public string? app_id;
    public string? package_name;
    public string? banner_id;
    public string? intersititial_id;
    public string? reward_video_id;
}

/// <summary>Those ids, store by store.</summary>
[Kept]
public sealed class LocalConfigJsonArryModel
{
    public LocalConfigModel? wechat;
    public LocalConfigModel? test;
}
