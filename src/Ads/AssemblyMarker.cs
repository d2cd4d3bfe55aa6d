namespace PebbleDash.Ads;

/// <summary>Stands for this assembly.</summary>
public static class AdsAssembly;
