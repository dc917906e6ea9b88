namespace Vorn.Tangram;

/// <summary>The start or the stop button of the robot's drawing.</summary>
public sealed class VornButtonScript(string textKey, Label text, Visual image, Color buttonTextUpColor, Color buttonTextDownColor)
    : Component
{
    const float DisabledAlpha = 0.5f;

    public bool Interactable
    {
        get => Get<Button>().Interactable;
        set
        {
            Get<Button>().Interactable = value;

            // Dark letters would be lost on the grey of a button that is off.
            text.Color = value ? buttonTextUpColor : Theme.Mist;
        }
    }

    /// <summary>Like <see cref="Interactable"/>, and also makes the picture on a button that is off half transparent.</summary>
    public void SetInteractable(bool interactable)
    {
        Interactable = interactable;
        image.Alpha = interactable ? 1 : DisabledAlpha;
    }

    /// <summary>Gives the caption its words and its resting colour.</summary>
    public void Enable() => (text.Text, text.Color) = (Texts.Get(textKey), buttonTextUpColor);

    protected override void OnStart()
    {
        Get<ClickableObjectScript>().PointerDown += () => Tint(buttonTextDownColor);
        Get<ClickableObjectScript>().PointerUp += () => Tint(buttonTextUpColor);
    }

    void Tint(Color color)
    {
        if (Interactable)
            text.Color = color;
    }
}
