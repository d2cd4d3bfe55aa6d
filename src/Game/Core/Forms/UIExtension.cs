namespace PebbleDash.Game;

/// <summary>
/// Opens and finds forms by their id. An id without a row in the "UIForm" table opens and finds nothing.
/// </summary>
public static partial class UIExtension
{
    extension(UIComponent ui)
    {
        /// <returns>The serial id; none when the form allows one instance only and that is open or loading.</returns>
        public int? OpenUIForm(UIFormId id, object? userData = null) => ui.OpenUIForm((int)id, userData);

        public int? OpenUIForm(int id, object? userData = null)
        {
            if (!ui.CanOpenUIForm(id) || GameEntry.DataTable.FindRow<DRUIForm>(id) is not { AssetPath: var path } row)
                return null;
            const int priority = Constant.AssetPriority.UIFormAsset;
            return ui.OpenUIForm(path, row.UIGroupName, priority, row.PauseCoveredUIForm, userData);
        }

        /// <summary>False when the form has no row, or allows one instance only and that is open or loading.</summary>
        public bool CanOpenUIForm(UIFormId id) => ui.CanOpenUIForm((int)id);

        public bool CanOpenUIForm(int id) =>
            GameEntry.DataTable.FindRow<DRUIForm>(id) is { AssetPath: var path } row
            && (row.AllowMultiInstance || !(ui.IsLoadingUIForm(path) || ui.GetUIForm(path) != null));

        /// <inheritdoc cref="GetUIForm"/>
        [Kept]
        public bool HasUIForm(UIFormId id, string? groupName = null) => ui.GetUIForm(id, groupName) != null;

        /// <summary>Looks among the open forms: those of one group, or without a name those of all.</summary>
        public UGuiForm? GetUIForm(UIFormId id, string? groupName = null)
        {
            if (GameEntry.DataTable.FindRow<DRUIForm>((int)id) is not { AssetPath: var path })
                return null;
            var form = string.IsNullOrEmpty(groupName) ? ui.GetUIForm(path) : ui.GetUIGroup(groupName)?.GetUIForm(path);
            return form as UGuiForm;
        }
    }
}
