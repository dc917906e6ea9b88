namespace Vorn.DrawingMenu;

/// <summary>A galaxy to choose. Its caption lights up while it is held, and it spins when it is tapped.</summary>
public sealed class LevelButtonScript(
    string textCode, Figure myGalaxy, Label text, Color normalTextColor, Color pressedTextColor,
    string tapAnimationName = "tap", float outlineAlpah = 0.1f) : Component
{
    /// <summary>A galaxy has finished its spin. It carries the name of the button's object.</summary>
    public static event Action<string>? TapAnimationEnd;

    protected override void OnStart()
    {
        text.Text = Texts.Get(textCode);
        Paint(normalTextColor);

        var clickable = Get<ClickableObjectScript>();
        clickable.PointerDown += () => Paint(pressedTextColor);
        clickable.PointerUp += () => Paint(normalTextColor);
        clickable.Clicked += () => myGalaxy.Play(tapAnimationName).Completed += () => TapAnimationEnd?.Invoke(Name);
    }

    void Paint(Color color)
    {
        var textOutline = color.WithAlpha(outlineAlpah);
        (text.Color, text.OutlineColor) = (color, textOutline);
    }
}
