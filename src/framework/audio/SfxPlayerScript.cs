/// <summary>The scene's sound effects, which overlap instead of cutting each other off.</summary>
public sealed class SfxPlayerScript(string resourcesPath = "sfx") : AbstractPlayerScript<SfxPlayerScript>
{
    public override void Play(string clipName) => Play(clipName, refVolume);

    public override void Play(string clipName, float volume) => audioSource.PlayOneShot(getClip(clipName), Maths.Clamp01(volume));

    protected override IEnumerable<AudioClip> LoadClips() => Resources.LoadAll<AudioClip>(resourcesPath);
}
