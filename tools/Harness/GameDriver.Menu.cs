namespace PebbleDash.Tools;

public sealed partial class GameDriver
{
    /// <summary>Puts the legacy menu, which no road of the game opens, in the place of the main menu.</summary>
    public UIMenu OpenLegacyMenu()
    {
        var row = GameEntry.DataTable.FindRow<DRUIForm>((int)UIFormId.MenuForm)!;
        WaitForForm<UINewMenuForm>().Close();
        GameEntry.UI.OpenUIForm(LegacyMenuTemplate.AssetPath, row.UIGroupName, 0, false, Procedure);
        return WaitForForm<UIMenu>();
    }

    /// <summary>Puts the prize wheel, which no scene of the game holds, over the screen.</summary>
    public SpinWheelManager ShowSpinWheel()
    {
        var wheel = Assets.Find<Template>(SpinWheelTemplate.AssetPath)!.Create(GameEntry.UI.Owner);
        Step();
        return wheel.Get<SpinWheelManager>();
    }
}
