/*
 * Both PlaySound forms end in the private Play, which finds the table row, builds the asset path
 * from its name and the suffix, and passes the row's settings to the sound component. The volume
 * and mute methods look a group up by name on each call. A missing row or group raises no error
 * here: playing returns null, setters do nothing and getters answer as for silence.
 */
namespace PebbleDash.Game;

/// <summary>Plays rows of the "Sound" table, whatever the switches, and turns sound groups up and down.</summary>
public static class SoundExtension
{
    public const string EffectGroup = "Sfx";
    public const string MusicGroup = "Backg";
    public const float FadeVolumeDuration = 1;

    static readonly RunLocal<int?> s_MusicSerialId = new();

    extension(SoundComponent sounds)
    {
        /// <returns>The serial id, or none when the table has no such row.</returns>
        public int? PlaySound(
            int soundId,
            string group,
            string suffix,
            Entity? bindingEntity = null,
            object? userData = null
        ) => Play(sounds, soundId, group, suffix, volume: null, bindingEntity, userData);

        /// <summary>Plays the row's mp3 file at a volume other than the row's.</summary>
        public int? PlaySound(int soundId, string group, float volume, object? userData = null) =>
            Play(sounds, soundId, group, "mp3", volume, bindingEntity: null, userData);

        public void SetVolume(string? group, float volume) => sounds.GetSoundGroup(group)?.Volume = volume;

        [Kept]
        public float GetVolume(string? group) => sounds.GetSoundGroup(group)?.Volume ?? 0;

        public void Mute(string? group, bool mute) => sounds.GetSoundGroup(group)?.Mute = mute;

        // A group that does not exist counts as muted, which agrees with the volume of 0 that
        // GetVolume gives for it.
        [Kept]
        public bool IsMuted(string? group) => sounds.GetSoundGroup(group)?.Mute ?? true;

        [Kept]
        public void StopMusic()
        {
            if (s_MusicSerialId.Value is { } serialId)
                sounds.StopSound(serialId, FadeVolumeDuration);
            s_MusicSerialId.Value = null;
        }
    }

    /// <summary>
    /// A null volume means the row's own. A volume of 0 is a real value and is kept, so the sound
    /// starts silent.
    /// </summary>
    static int? Play(
        SoundComponent sounds,
        int id,
        string group,
        string suffix,
        float? volume,
        Entity? bindingEntity,
        object? userData
    )
    {
        // Leaves before a path is built, whether the table is not loaded or only the row is
        // missing.
        if (GameEntry.DataTable.FindRow<DRSound>(id) is not { } row)
            return null;
        return sounds.PlaySound(
            AssetUtility.GetSoundAsset(row.AssetName, suffix),
            group,
            new PlaySoundParams(
                row.Priority,
                row.Loop,
                volume ?? row.Volume,
                row.SpatialBlend,
                bindingEntity?.Owner,
                userData
            )
        );
    }
}
