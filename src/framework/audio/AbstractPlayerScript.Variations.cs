public abstract partial class AbstractPlayerScript<T>
{
    public virtual void PlayWithDelay(float delay) => GameObject.DelayCall(delay, Play);

    public virtual void PlayWithDelay(float delay, float volume) => GameObject.DelayCall(delay, () => Play(volume));

    public virtual void PlayWithDelay(float delay, string clipName) => GameObject.DelayCall(delay, () => Play(clipName));

    public virtual void PlayWithDelay(float delay, string clipName, float volume) =>
        GameObject.DelayCall(delay, () => Play(clipName, volume));

    /// <summary>Plays clips one after another, with so many seconds of silence between them.</summary>
    public virtual void PlayInSuccession(float interval, params string[] clipNames)
    {
        StopRoutines();
        PlayFrom(0);

        // Playing a clip stops the player's routines, so the next one is scheduled only afterwards.
        void PlayFrom(int index)
        {
            if (index == clipNames.Length)
                return;

            Play(clipNames[index]);
            After(getClip(clipNames[index]).Length + interval, () => PlayFrom(index + 1));
        }
    }

    public virtual void PlayLouder(float deltaVolume) => Play(refVolume + deltaVolume);

    public virtual void PlaySofter(float deltaVolume) => Play(refVolume - deltaVolume);

    public virtual void PlayLouder(string clipName, float deltaVolume) => Play(clipName, refVolume + deltaVolume);

    public virtual void PlaySofter(string clipName, float deltaVolume) => Play(clipName, refVolume - deltaVolume);
}
