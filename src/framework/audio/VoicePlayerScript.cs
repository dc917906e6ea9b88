/// <summary>Spoken clips, which may come from the folder of the app's language.</summary>
public sealed class VoicePlayerScript(string resourcesPath = "voice", bool localize = false)
    : AbstractPlayerScript<VoicePlayerScript>
{
    protected override IEnumerable<AudioClip> LoadClips() =>
        localize ? LocalizationManager.LoadResources<AudioClip>(resourcesPath) : Resources.LoadAll<AudioClip>(resourcesPath);
}
