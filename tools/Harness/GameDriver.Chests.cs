namespace PebbleDash.Tools;

public sealed partial class GameDriver
{
    /// <summary>Puts the player on a chest of the running level, and steps until the chest form is there.</summary>
    public UIChestForm PickUpChest(int slot)
    {
        var chests = Scenes.Objects.Select(thing => thing.TryGet<ChestItem>()).OfType<ChestItem>();
        Player.instance!.TeleportTo(chests.Single(chest => chest.Id == slot).Owner);
        return WaitForForm<UIChestForm>();
    }

    /// <summary>Clicks the chest form's button, and steps until a tap would close the form.</summary>
    public void OpenChest()
    {
        var form = WaitForForm<UIChestForm>();
        this.ClickWhenReady("ChestForm/Box/Open");
        WaitUntil(() => form.rt_tap.LocalScale == Vector3.One);
    }

    public void CloseChest()
    {
        this.Click("ChestForm/Box/Tap");
        WaitUntil(() => Form<UIChestForm>() == null);
    }
}
