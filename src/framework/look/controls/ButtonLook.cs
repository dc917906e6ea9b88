namespace Vorn;

/// <summary>Shows a toy button's state: it sinks while pressed, springs back, and turns grey while switched off.</summary>
public sealed class ButtonLook(Sprite body, GameObject face, float radius) : Component
{
    const float Squash = 0.96f;
    const float GreyIconAlpha = 0.4f;

    bool wasPressed;
    bool wasGrey;

    public Swatch Swatch
    {
        get;
        set => Change(ref field, value);
    } = Swatch.Violet;

    /// <summary>The icon on the face, or null where the face carries something else.</summary>
    public string? Icon
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes the button look switched off although it still answers.</summary>
    public bool LooksDisabled
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Marks the current one of several choices, which shines although it cannot be chosen again.</summary>
    public bool IsChosen { get; set => Change(ref field, value); }

    Selectable? Control { get; set; }

    protected override void OnWake()
    {
        Control = Get<Selectable>();
        Control.StateChanged += () => Refresh(redrawIcon: false);
        Refresh(redrawIcon: true);
    }

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        Refresh(redrawIcon: true);
    }

    void Refresh(bool redrawIcon)
    {
        if (Control is null)
            return;

        var isGrey = LooksDisabled || !(Control.Interactable || IsChosen);
        var isPressed = Control.IsPressed && Control.Interactable;
        var swatch = isGrey ? Swatch.Disabled : IsChosen ? Swatch.Sun : Swatch;

        body.Art = Plates.Toy(GameObject.Rect.Size, radius, swatch, isPressed);
        face.Rect.AnchoredPosition = new Vector2(0, isPressed ? -Plates.Sink : 0);

        // A toggle may have swapped its icon, so there it is only faded to show grey.
        if (Icon is not null && (redrawIcon || (isGrey != wasGrey && Control is not Toggle)))
            face.Get<Sprite>().Art = Plates.Glyph(Icon, swatch);
        if (Control is Toggle)
            face.Get<Sprite>().Alpha = isGrey ? GreyIconAlpha : 1;
        if (isPressed != wasPressed)
            PressLook.Animate(body.GameObject, isPressed ? Squash : 1, isPressed);
        (wasPressed, wasGrey) = (isPressed, isGrey);
    }
}
