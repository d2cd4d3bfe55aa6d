namespace PebbleDash.Game;

/// <summary>A reward card with two faces. The one that is turned edge-on cannot be seen.</summary>
public sealed class Card : Component
{
    const float BackSeconds = 0.3f;
    const float FrontSeconds = 0.2f;

    public required UiRect rt_cardClose;
    public required UiRect rt_cardOpen;

    /// <summary>What the front shows, by the kind of reward.</summary>
    public required IReadOnlyList<SceneObject> contents;

    public required Text tmp_num;
    public required Button btn_flop;

    static Vector3 EdgeOn => new(0, 90, 0);

    /// <summary>Makes a front face ready to be turned into view.</summary>
    public static void ResetFront(UiRect front)
    {
        front.KillTweens();
        (front.LocalScale, front.LocalEuler) = (Vector3.One, EdgeOn);
    }

    public void Init(CardData reward)
    {
        rt_cardClose.KillTweens();
        rt_cardClose.LocalEuler = Vector3.Zero;
        ResetFront(rt_cardOpen);
        // A chest that completes a skin has nothing to add to fragments that are complete already.
        tmp_num.Value = reward.itemNum > 0 ? $"x{reward.itemNum}" : GameEntry.Localization.GetString("Chest.Complete");
        btn_flop.Interactable = true;
        for (var kind = 0; kind < contents.Count; kind++)
            contents[kind].Active = kind == reward.itemID;
        if (reward is { itemID: CardData.SpecialFragments, sfragmentindex: not CardData.NoSlot and var slot })
            contents[reward.itemID].Get<Image>().Sprite = GameResources.Instance.imageConfig.fragmentImages[slot];
    }

    public void FlopCard()
    {
        rt_cardClose.RotateTo(EdgeOn, BackSeconds).Ease(Ease.Linear);
        rt_cardOpen
            .RotateTo(Vector3.Zero, FrontSeconds)
            .Ease(Ease.Linear)
            .Delay(BackSeconds)
            .Then(() => btn_flop.Interactable = false);
    }
}
