/*
 * Reads the effects switch at the moment of each call, so switching effects off holds back later
 * sounds but does not stop one that is already playing. The serial id is dropped here; a caller
 * that must stop its sound needs PlaySound.
 */
namespace PebbleDash.Game;

/// <summary>Plays rows of the "Sound" table while effects are switched on.</summary>
public static class SfxExtend
{
    extension(SoundComponent sounds)
    {
        public void NewPlaySound(
            int soundId,
            string group,
            string suffix,
            Entity? bindingEntity = null,
            object? userData = null
        )
        {
            if (SaveData.Instance.sfx)
                sounds.PlaySound(soundId, group, suffix, bindingEntity, userData);
        }

        public void NewPlaySound(int soundId, string group, float volume, object? userData = null)
        {
            if (SaveData.Instance.sfx)
                sounds.PlaySound(soundId, group, volume, userData);
        }
    }
}
