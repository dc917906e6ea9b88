/// <summary>Swaps a toggle's picture while it is on. The picture it is built with is the one for off.</summary>
public class ToggleSpriteButtonScript(Art? toggleOnSprite = null) : Component
{
    Toggle toggleButton = null!;
    Art? toggleOffSprite;

    protected Art? ToggleOnSprite
    {
        get => toggleOnSprite;
        set => toggleOnSprite = value;
    }

    protected override void OnStart()
    {
        toggleButton = Get<Toggle>();
        toggleButton.ValueChanged += Swap;
        toggleOffSprite = toggleButton.Image?.Art;
        Swap(toggleButton.IsOn);
    }

    void Swap(bool isOn) => toggleButton.Image?.Art = isOn ? toggleOnSprite : toggleOffSprite;
}
