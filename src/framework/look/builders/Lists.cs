namespace Vorn;

/// <summary>Scrolling lists, their rows, and the field in which a child types a name.</summary>
public static class Lists
{
    const float RowRadius = 36;
    const float RowLip = 8;

    /// <summary>A clipped view whose content hangs from its top. The caller sets the content's height.</summary>
    public static GameObject Scrolling(string name, float width, float height, out ScrollView view)
    {
        var content = Ui.Group("Content", width, height).Pivoted(Anchor.Top).Anchored(Anchor.Top);
        return Ui.Area(name, width, height).With(new Mask(), view = new ScrollView(content, horizontal: false), content);
    }

    /// <summary>The plate of a row or a tile on a card: pale, or yellow while it is the current choice.</summary>
    public static Art RowPlate(Vector2 size, bool selected) =>
        Plates.Card(size, RowRadius, selected ? Swatch.Sun : Swatch.Mist, RowLip, shadow: false);

    /// <summary>A clickable row or tile that answers a press. What it carries lies on its plate.</summary>
    public static GameObject Row(string name, float width, float height, out Sprite plate, params ReadOnlySpan<Entity?> content)
    {
        plate = new Sprite(RowPlate(new(width, height), selected: false));
        var body = Ui.Group("Plate", width, height).With(plate).With(content);
        return Ui.Area(name, width, height).With(new ClickableObjectScript(), new PressLook(body, 0.97f), body);
    }

    /// <summary>One line of ink for a name, shown as plain text and cut short if it must be.</summary>
    public static GameObject NameText(string name, float width, float height, out Label label, Vector2? alignment = null)
    {
        var text = Ui.Text(name, width, height, Theme.LabelText, Theme.Ink, alignment).Has(out label);
        (label.Wraps, label.Shortens) = (false, true);
        return text;
    }

    /// <summary>A white field with a blinking caret. A long name shrinks rather than hide the letters being typed.</summary>
    public static GameObject Field(string name, float width, float height, int characterLimit, out TextField field)
    {
        const float SmallestTyping = 10;
        var caret = Ui.Picture("Caret", Plates.Flat(new(5, 46), 2.5f), Swatch.Violet.Face);
        var text = Ui.Text("Text", width - 44, height, Theme.LabelText, Theme.Ink).Has(out Label label).With(caret);
        label.MinSize = SmallestTyping;

        return Ui.Group(name, width, MathF.Max(height, Theme.SmallestTarget)).With(
            new Sprite(Plates.Flat(new(width, height), RowRadius - RowLip)) { RaycastTarget = true },
            field = new TextField(label, caret) { CharacterLimit = characterLimit },
            text);
    }
}
