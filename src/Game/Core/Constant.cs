/*
 * Gathers load priorities and layer identities as compile-time constants. UIExtension and
 * EntityExtension pass the priorities along with their requests, 50 for a form and 100 for the
 * preview.
 */
namespace PebbleDash.Game;

public static class Constant
{
    /// <summary>The higher loads first.</summary>
    public static class AssetPriority
    {
        public const int DataTableAsset = 100;
        public const int PreviewAsset = 100;
        public const int UIFormAsset = 50;

        [Kept]
        public const int SoundAsset = 30;
    }

    /// <summary>The layers that the game knows by name.</summary>
    [Kept]
    public static class Layer
    {
        public const string DefaultLayerName = "Default";
        public const string UILayerName = "UI";
        public const string TargetableObjectLayerName = "Targetable Object";
        /// <summary>
        /// Cast from the engine's enum, so the ids follow it, while the names above are separate
        /// literals.
        /// </summary>
        public const int DefaultLayerId = (int)Engine.Layer.Default;
        public const int UILayerId = (int)Engine.Layer.UI;
        public const int TargetableObjectLayerId = (int)Engine.Layer.TargetableObject;
    }
}
