namespace PebbleDash.Content;

/// <summary>The ad component's share of the launch scene.</summary>
public static class AdScene
{
    /// <summary>Adds the sleeping component with its templates, and the canvas that it shows them on.</summary>
    public static void AddTo(Scene scene)
    {
        scene.Add(KvUtils.CreateCanvas());
        scene.Add(
            KvUtils.CreateHolder(
                new KvUtils
                {
                    Banner = new(SampleAds.Banner),
                    Interstitial = new(SampleAds.Interstitial),
                    Icon = new(SampleAds.Icon),
                    PrivacyAgreement = new(PrivacyTemplate.Build),
                    PrivacyButton = new(AdWidgets.Privacy),
                    MoreGamesButton = new(AdWidgets.MoreGames),
                }
            )
        );
    }

    /// <summary>Keeps a pop-up in front of the banners and icons that a refresh adds after it.</summary>
    internal static UiRect Raised(this UiRect root, int steps) =>
        root.With(new Canvas { OverrideSorting = true, SortingOrder = KvUtils.CanvasOrder + steps });

    /// <summary>Attaches a handler to a finished tree and binds it to the buttons that no nearer handler has.</summary>
    internal static UiRect HandledBy(this UiRect root, AdButtons handler)
    {
        root.Attach(handler);
        foreach (var button in root.AllBelow<Button>())
            if (button.Owner.FindAbove<AdButtons>() == handler)
                button.OnClick.Add(handler.OnBtnClickListener);
        return root;
    }
}
