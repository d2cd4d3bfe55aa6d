/*
 * Reveals a hidden panel after the version label has been held for five seconds in total, and
 * applies its two switches. The pointer handlers only keep _isDown; CountHold adds up the time and
 * calls Admin once the sum is reached.
 */
namespace PebbleDash.Game;

// The panel for testers, which holding the version label brings up.
public sealed partial class UISetting : IPointerDownHandler, IPointerUpHandler
{
    const float HoldSeconds = 5;
    const int GrantedCoins = 1000;
    const int GrantedFragments = 200;
    const int GrantedSpecialFragments = 50;

    public required SceneObject adminObj;
    public required Toggle unlockLevelToggle;
    public required Toggle skinAdToggle;

    bool _isDown;

    /// <summary>Summed over all presses.</summary>
    float _clickTime;

    /// <summary>
    /// Only ever sets the flag, so a second finger elsewhere does not break a hold, though any
    /// release ends it.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => _isDown |= pointer.Target?.IsWithin(textVersion.Owner) == true;

    public void OnPointerUp(PointerEvent pointer) => _isDown = false;

    // A closed form does not hear the release.
    protected override void OnDisable() => _isDown = false;

    static void UnlockLevel(bool isOn)
    {
        // Switching off takes nothing back, and switching on again grants everything once more.
        if (!isOn)
            return;
        for (var level = 1; level < GameMgr.LevelCount; level++)
            Record.UnlockLevel(level);
        // The bound is inclusive because slot 0 is the ordinary fragments: with 3 special skins,
        // slot 0 gets 200 and slots 1 to 3 get 50 each.
        for (var slot = 0; slot <= SpecialSkins.Count; slot++)
            Record.AddFragments(slot, slot == 0 ? GrantedFragments : GrantedSpecialFragments);
        Record.AddCoins(GrantedCoins);
    }

    static void SkipAd(bool isOn) => GameMgr.skipAd = isOn;

    void InitTestPanel()
    {
        unlockLevelToggle.ValueChanged += UnlockLevel;
        skinAdToggle.ValueChanged += SkipAd;
        adminObj.Active = false;
    }

    void CountHold(float seconds)
    {
        if (_isDown && (_clickTime += seconds) >= HoldSeconds)
            Admin();
    }

    void Admin() => adminObj.Active = true;
}
