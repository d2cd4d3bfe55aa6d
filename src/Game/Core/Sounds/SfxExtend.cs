namespace PebbleDash.Game;

/// <summary>Plays rows of the "Sound" table while effects are switched on.</summary>
public static class SfxExtend
{
    extension(SoundComponent sounds)
    {
        public void NewPlaySound(int soundId, string group, string suffix, Entity? bindingEntity = null)
        {
            if (SaveData.Instance.sfx)
                sounds.PlaySound(soundId, group, suffix, bindingEntity);
        }

        public void NewPlaySound(int soundId, string group, float volume)
        {
            if (SaveData.Instance.sfx)
                sounds.PlaySound(soundId, group, volume);
        }
    }
}
