namespace Vorn;

/// <summary>The scene's button click: the clip in its object's audio source. A click during a click restarts it.</summary>
public sealed class ButtonClickSoundControllerScript : AbstractSingletonScript<ButtonClickSoundControllerScript>
{
    AudioSource myAudioSource = null!;

    public void PlayClickSound() => myAudioSource.Play();

    protected override void OnWake()
    {
        base.OnWake();
        myAudioSource = Get<AudioSource>();
    }
}
