/// <summary>Plays an effect whenever its clickable object is tapped.</summary>
public sealed class ClickSfxScript(string sfxName) : Component
{
    protected override void OnStart() => Get<ClickableObjectScript>().Clicked += () => AudioManager.SfxPlayer.Play(sfxName);
}
