namespace PebbleDash.Game;

/// <summary>
/// One flight: its icons spring out around the start, then gather at the end.
/// </summary>
public sealed class ItemsRoot : Component
{
    const int MostIcons = 50;
    const int IconsOfLargeCount = 30;
    const float Scatter = 200;
    const float ShortestSeconds = 0.5f;
    const float LongestSeconds = 1;

    /// <summary>Builds another of these under a parent.</summary>
    public required Func<UiRect, ItemsRoot> Copy;

    /// <summary>Runs after the request's own action, and before the flight destroys itself.</summary>
    public Action? onComplete;

    /// <summary>Where the icons gather.</summary>
    public required UiRect m_ItemEndPosRT { get; init; }

    /// <summary>What the icons take their size from, and their picture when the request names none.</summary>
    public required Image m_ItemModel;
    public required UiRect m_ItemsParent;

    readonly List<Image> m_ItemIcons = [];
    int m_ItemCount;

    /// <summary>The icons that have ended the present leg.</summary>
    int curIndex;

    public void ItemTween(ItemInfo info)
    {
        onComplete += Owner.Destroy;
        m_ItemCount = info.count <= MostIcons ? info.count : IconsOfLargeCount;
        if (m_ItemCount <= 0)
        {
            Complete(info);
            return;
        }
        for (var k = 0; k < m_ItemCount; k++)
            m_ItemIcons.Add(CreateIcon($"Item_{k}", info));
        SoundId.ItemsBurst.Play();
        SpringOut(info);
    }

    static Tween Fly(Image icon, Vector2 to, Ease ease) =>
        icon.UiRect.AnchorTo(to, Rng.Range(ShortestSeconds, LongestSeconds)).Ease(ease);

    Image CreateIcon(string name, ItemInfo info)
    {
        var model = m_ItemModel;
        var icon = m_ItemsParent.Add(new UiRect(name)).Place(Anchor.Center, info.startPos, model.UiRect.Size);
        return icon.Attach(new Image { Sprite = info.sprite ?? model.Sprite, RaycastTarget = false });
    }

    void SpringOut(ItemInfo info)
    {
        curIndex = 0;
        foreach (var icon in m_ItemIcons)
        {
            var offset = new Vector2(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter));
            Fly(icon, info.startPos + offset, Ease.OutBack)
                .Then(() =>
                {
                    if (++curIndex == m_ItemCount)
                        Gather(info);
                });
        }
    }

    void Gather(ItemInfo info)
    {
        curIndex = 0;
        foreach (var icon in m_ItemIcons)
            Fly(icon, info.endPos, Ease.InBack)
                .Then(() =>
                {
                    SoundId.ItemArrives.Play();
                    if (++curIndex == m_ItemCount)
                        Complete(info);
                });
    }

    void Complete(ItemInfo info)
    {
        info.onComplete?.Invoke();
        onComplete?.Invoke();
    }
}
