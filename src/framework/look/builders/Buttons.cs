namespace Vorn;

/// <summary>The toy buttons. Each can be pressed and switched off, and has a clickable, so it is heard by name.</summary>
public static class Buttons
{
    const float PillHeight = 120;

    /// <summary>A round tool with one of the pictures under art/icons.</summary>
    public static GameObject Round(string name, string icon, Swatch? swatch = null, float size = Theme.ToolSize) =>
        WithIcon(name, icon, new Vector2(size), swatch ?? Swatch.Violet, new Button());

    /// <summary>A round tool that shows a second icon while it is on.</summary>
    public static GameObject RoundToggle(string name, string offIcon, string onIcon) =>
        RoundToggle(name, offIcon, new ToggleSpriteButtonScript(Plates.Glyph(onIcon, Swatch.Violet)));

    public static GameObject RoundToggle(string name, string offIcon, ToggleSpriteButtonScript iconSwap) =>
        WithIcon(name, offIcon, new Vector2(Theme.ToolSize), Swatch.Violet, new Toggle().As(out var toggle))
            .With(iconSwap)
            .Showing(toggle);

    /// <summary>A command: a square with round corners and an icon.</summary>
    public static GameObject Square(string name, string icon, Swatch swatch, float size, float radius) =>
        WithIcon(name, icon, new Vector2(size), swatch, new Button(), radius);

    public static GameObject Back() => Round(GameObjectName.BACK_BUTTON, "back").AtBack();

    public static GameObject Yes() => WithIcon("YesButton", "yes", new Vector2(220, PillHeight), Swatch.Green, new Button());

    public static GameObject No() => WithIcon("NoButton", "no", new Vector2(220, PillHeight), Swatch.Coral, new Button());

    /// <summary>A wide button with an icon for those who cannot read yet, and a caption for those who can.</summary>
    public static GameObject Captioned(string name, string icon, Swatch swatch, float width, out Label caption) =>
        Toy(name, new Vector2(width, PillHeight), PillHeight / 2, swatch,
            Ui.Picture("Glyph", Plates.Glyph(icon, swatch)).At(74 - width / 2, 0).Scaled(0.85f),
            Ui.Text("Caption", width - 150, 96, 42, Theme.Ink).At(45, 0).Has(out caption));

    /// <summary>A button of any shape. What it carries sinks with its face.</summary>
    public static GameObject Toy(string name, Vector2 size, float radius, Swatch swatch, params ReadOnlySpan<Entity?> content) =>
        Build(name, size, radius, swatch, new Button(), icon: null, Ui.Group("Face").With(content));

    static GameObject WithIcon(string name, string icon, Vector2 size, Swatch swatch, Selectable control, float? radius = null)
    {
        var face = Ui.Picture("Face", Plates.Glyph(icon, swatch)).Scaled(size.Y / Theme.ToolSize);
        return Build(name, size, radius ?? size.Y / 2, swatch, control, icon, face);
    }

    static GameObject Build(
        string name, Vector2 size, float radius, Swatch swatch, Selectable control, string? icon, GameObject face) =>
        Ui.Area(name, size.X, size.Y).With(
            control,
            new ClickableObjectScript(),
            Ui.Picture("Body", Plates.Toy(size, radius, swatch)).Has(out Sprite body).With(face),
            new ButtonLook(body, face, radius) { Swatch = swatch, Icon = icon });

    static GameObject Showing(this GameObject button, Toggle toggle)
    {
        toggle.Image = button.GetChild("Body/Face").Get<Sprite>();
        return button;
    }
}
