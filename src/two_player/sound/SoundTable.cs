namespace Nubbo.TwoPlayer;

public interface ISoundTable
{
    Sound[] sounds { get; }
}

/// <summary>What the frame's table and a mode's own both do. The first entry that matches is the one that plays.</summary>
public static class SoundTable
{
    extension(ISoundTable table)
    {
        public void Play(SFX sfx) => PlayOrReport(table.Find(sfx), sfx);

        public void Play(string name) => PlayOrReport(Array.Find(table.sounds, sound => sound.name == name), name);

        /// <summary>The entry keeps the pitch for later plays.</summary>
        public void PlayPitch(SFX sfx, float pitch)
        {
            if (!SoundManager.IsSFXAlive() || table.Find(sfx) is not { } sound)
                return;

            sound.audio.Pitch = pitch;
            sound.audio.Play();
        }

        public void Stop(SFX sfx) => table.Find(sfx)?.audio.Stop();

        public void StopAll()
        {
            foreach (var sound in table.sounds)
                sound.audio.Stop();
        }

        /// <summary>Silent while the sound is switched off.</summary>
        public void StartPlayAll_PlayOnAwake()
        {
            if (!SoundManager.IsSFXAlive())
                return;

            foreach (var sound in table.sounds.Where(sound => sound.audio.PlayOnEnable))
                sound.audio.Play();
        }

        internal void AddSourcesTo(SceneObject holder)
        {
            foreach (var sound in table.sounds)
                sound.AddSourceTo(holder);
        }

        private Sound? Find(SFX sfx) => Array.Find(table.sounds, sound => sound.sfx == sfx);
    }

    private static void PlayOrReport<TKey>(Sound? sound, TKey key)
    {
        if (!SoundManager.IsSFXAlive())
            return;

        if (sound is null)
            Log.Error($"There is something wrong with sound: {key}!");
        else
            sound.audio.Play();
    }
}
