namespace PebbleDash.Ads;

/// <summary>Opens the platform's page of more games.</summary>
public sealed class MoreGameWidget : AdButtons
{
    protected override void OnButton(string name) => KvUtils.kvTool?.jumpMoreGame();
}
