namespace PebbleDash.Ads;

// The text of the agreement, which is a row of downloaded pictures. It shows only when all of them have come.
public sealed partial class PrivacyPanel
{
    const string PageFolder = "file/privacy/kyx/privacyImg/";
    const float FooterHeight = 850;

    static readonly Edition Landscape = new("h_", Pages: 4, Scale: 1.2f);
    static readonly Edition Portrait = new("p_", Pages: 7, Scale: 1.5f);

    bool isLoadImage;
    int imageLoadedCount;
    float scrollViewHeight;

    UiRect Content => ContentPanel.ChildRect("ContentScoView/Viewport/Content");

    void showContentPanel()
    {
        ShowOnly(ContentPanel);
        if (isLoadImage)
            return;
        isLoadImage = true;
        var edition = KvUtils.IsLandscape ? Landscape : Portrait;
        var imgPath = KvSettings.BaseAddress(KvSettings.PrivacyImageHost) + PageFolder + edition.Prefix;
        for (var page = 1; page <= edition.Pages; page++)
            StartRoutine(LoadImage($"{imgPath}{page}.png", edition));
    }

    IEnumerator<Wait> LoadImage(string url, Edition edition)
    {
        // The node is made first, so that the pages keep their order whichever arrives when.
        var node = Content.Add(new UiRect("ChildNode") { Active = false });
        var image = node.Attach(new RawImage());
        var download = Device.Web.Get(url);
        yield return Wait.Until(() => download.IsCompleted);
        if (EncodedPicture.TryRead(download.Result.Body) is not { } picture)
            yield break;

        image.Texture = picture;
        node.Size = new Vector2(picture.Width, picture.Height) * edition.Scale;
        scrollViewHeight += node.Size.Y;
        Content.Size = Content.Size with { Y = scrollViewHeight + FooterHeight };
        if (++imageLoadedCount == edition.Pages)
            ShowPages();
    }

    void ShowPages()
    {
        var content = Content;
        ContentPanel.Child("LoadingText").Destroy();
        content.Add(ContentPanel.Child("SubjectView"));
        if (!isWidgetClick)
            content.Add(ContentPanel.Child("BtnView"));
        content.Child("lastObjBu").SiblingIndex = content.Children.Count;
        foreach (var child in content.Children)
            child.Active = true;
    }

    /// <summary>The set of pictures for one shape of screen.</summary>
    sealed record Edition(string Prefix, int Pages, float Scale);
}
