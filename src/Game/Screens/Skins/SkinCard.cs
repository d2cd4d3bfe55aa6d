namespace PebbleDash.Game;

/// <summary>One skin in the menu's skin box.</summary>
public sealed class SkinCard : Component
{
    public SkinInfo skinInfo = null!;
    public Image img_mask = null!;
    public Image img_content = null!;
    public Image img_box = null!;
    public SceneObject go_lock = null!;
    public Button btn = null!;

    public void SetCardState()
    {
        skinInfo.UpdateUnlock();
        img_box.Owner.Active = skinInfo.IsEquipped;
        go_lock.Active = !skinInfo.isUnlock;
        img_mask.Color = GameMgr.skinQualityColor[skinInfo.quality];
    }

    protected override void OnWake()
    {
        (img_mask, btn) = (Owner.Get<Image>("Mask"), Owner.Get<Button>("Mask"));
        (img_content, img_box) = (Owner.Get<Image>("Mask/Content"), Owner.Get<Image>("Mask/Box"));
        go_lock = Owner.Child("Mask/Unlock");
    }
}
