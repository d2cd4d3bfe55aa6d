namespace PebbleDash.Ads;

// The text of the agreement, which is a row of downloaded pictures. It shows only when all of them have come.
public sealed partial class PrivacyPanel
{
    const string PageFolder = "file/privacy/kyx/privacyImg/";
    const float FooterHeight = 850;

    // One more than there are pages.
    int imgCount;
    float scale;
    string imgPath = KvSettings.BaseAddress(KvSettings.PrivacyImageHost) + PageFolder;
    bool isLoadImage;
    int imageLoadedCount;
    float scrollViewHeight;

    UiRect Content => ContentPanel.ChildRect("ContentScoView/Viewport/Content");

    void ChoosePages() =>
        (imgCount, scale, imgPath) = KvUtils.IsLandscape ? (5, 1.2f, imgPath + "h_") : (8, 1.5f, imgPath + "p_");

    void showContentPanel()
    {
        ShowOnly(ContentPanel);
        if (isLoadImage)
            return;
        isLoadImage = true;
        for (var page = 1; page < imgCount; page++)
            StartRoutine(LoadImage($"{imgPath}{page}.png"));
    }

    IEnumerator<Wait> LoadImage(string url)
    {
        // The node is made first, so that the pages keep their order whichever arrives when.
        var node = Content.Add(new UiRect("ChildNode") { Active = false });
        var image = node.Attach(new RawImage());
        var download = Device.Web.Get(url);
        yield return Wait.Until(() => download.IsCompleted);
        if (EncodedPicture.TryRead(download.Result.Body) is not { } picture)
            yield break;

        image.Texture = picture;
        node.Size = new Vector2(picture.Width, picture.Height) * scale;
        scrollViewHeight += node.Size.Y;
        Content.Size = Content.Size with { Y = scrollViewHeight + FooterHeight };
        if (++imageLoadedCount == imgCount - 1)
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
}
