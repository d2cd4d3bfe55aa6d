/*
 * Numbers the forms from Undefined at 0 to MatchUIForm at 16. UIExtension finds rows by these
 * numbers, so reordering breaks lookups.
 */
namespace PebbleDash.Game;

/// <summary>The rows of the "UIForm" table.</summary>
public enum UIFormId : byte
{
    Undefined,
    LoadForm,
    MenuForm,
    GameForm,
    SetForm,
    SkinForm,
    HintForm,
    GameWinForm,
    ExcessiveForm,
    SelectCharacterForm,
    SignInForm,
    SceneLoadForm,
    ChestForm,
    ItemTweenForm,
    NewSkinUnlockForm,
    NewGameOverUIPanel,
    MatchUIForm,
}
