namespace PebbleDash.Game;

/// <summary>One skin in the menu's skin box.</summary>
public sealed class SkinCard : Component
{
    /// <summary>Given by the menu as it fills the box.</summary>
    public SkinInfo skinInfo = null!;

    public required Image img_mask;
    public required Image img_content;
    public required Image img_box;
    public required SceneObject go_lock;
    public required Button btn;

    public void SetCardState()
    {
        skinInfo.UpdateUnlock();
        img_box.Owner.Active = skinInfo.IsEquipped;
        go_lock.Active = !skinInfo.isUnlock;
        img_mask.Color = GameMgr.skinQualityColor[skinInfo.quality];
    }
}
