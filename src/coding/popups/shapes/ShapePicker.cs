/*
 * Assembles the card of shape tiles and the alert that belongs to it. Build has AppendGroup stack
 * the two groups, each made of a heading and a grid of tiles, and passes the headings and the
 * alert on to ShapePopupScript. The height of the content is the cursor that the groups share:
 * each reads it as its top and then enlarges it, so the order of the calls is the order on screen.
 */
using static Vorn.TextKeys;

namespace Vorn.Coding;

/// <summary>Builds the shapes picker: the geometric shapes, then the pictures, with the animals last as they unlock.</summary>
static class ShapePicker
{
    const float HeadingHeight = 68;
    const float GroupGap = 20;
    const float RoomForAlert = 70;

    /// <summary>Tall enough for the first pictures to look out under the geometric shapes.</summary>
    const float ViewHeight = 810;

    static readonly Shape[] Geometric =
    [
        new(TRIANGLE, Swatch.Sun), new(SQUARE, Swatch.Coral), new(RECTANGLE, Swatch.Sky), new(PENTAGON, Swatch.Green),
        new(HEXAGON, Swatch.Pink), new(RHOMBUS, Swatch.Orange), new(TRAPEZOID, Swatch.Teal),
    ];

    /// <summary>
    /// The order here is the order of the tiles. The first six are free; the twelve made by Animal
    /// start from a flag that has to be won.
    /// </summary>
    static readonly Shape[] Figures =
    [
        new(TREE, Swatch.Green), new(HOURGLASS, Swatch.Sun), new(HOUSE, Swatch.Coral),
        new(BOAT, Swatch.Sky), new(FISH, Swatch.Orange), new(PENCIL, Swatch.Pink),
        Animal(MOUSE, Swatch.Mist), Animal(CAT, Swatch.Pink), Animal(DOG, Swatch.Sun), Animal(FOX, Swatch.Orange),
        Animal(TURTLE, Swatch.Green), Animal(SNAKE, Swatch.Green), Animal(SWAN, Swatch.Cream), Animal(ELEPHANT, Swatch.Sky),
        Animal(OWL, Swatch.Teal), Animal(BAT, Swatch.Mist), Animal(LION, Swatch.Sun), Animal(SPIDER, Swatch.Coral),
    ];

    public static GameObject Build(out ShapePopupScript popup)
    {
        var card = ListCards.ForTiles("ShapePopup", "shapes", out var parts, ViewHeight);
        // The height starts at zero because AppendGroup takes the current height as the top of the
        // next group.
        var content = parts.Scroll.Content.Sized(ListCards.Grid.Width, 0);
        var geometricHeading = AppendGroup(content, Geometric);
        var figureHeading = AppendGroup(content, Figures);
        // Extra height at the end lets the last row be scrolled clear of the alert, which sits at
        // the bottom of the card.
        content.Rect.Size += new Vector2(0, RoomForAlert);
        // Arguments are evaluated from left to right, so Alert has to stand before the popup that
        // receives its result.
        return card.With(Alert(out var alert), popup = new ShapePopupScript(parts, geometricHeading, figureHeading, alert));
    }

    /// <summary>
    /// Handed to the tiles as a function, not as an object: a tile calls it only when it finds
    /// itself locked, and so gets a padlock of its own.
    /// </summary>
    static GameObject Padlock() => Ui.Figure("Padlock", "coding/padlock").At(86, 62).Scaled(0.72f);

    static Label AppendGroup(GameObject content, Shape[] shapes)
    {
        var grid = ListCards.Grid;
        var top = content.Rect.Size.Y;
        content.Add(Ui.Text("Heading", grid.Width - 60, HeadingHeight, Theme.DialogText, Theme.Ink, Anchor.Left)
            .Anchored(Anchor.Top, 0, -top - HeadingHeight / 2).Has(out Label heading));

        // The first group has top 0, so its heading is centred at -34 and its tiles are shifted
        // down by 68. The second does the same from the bottom of the first, including the gap.
        foreach (var (cell, shape) in shapes.Index())
            content.Add(Tile(shape)).Rect.AnchoredPosition = grid.PositionOf(cell) - new Vector2(0, top + HeadingHeight);

        content.Sized(grid.Width, top + HeadingHeight + grid.HeightFor(shapes.Length) + GroupGap);
        return heading;
    }

    static GameObject Tile(Shape shape)
    {
        var tile = ListEntries.Tile(shape.Code, out var plate, out var caption, out var picture);
        picture.Art = ShapePicture.Of(shape.Code, ListEntries.PictureSize, shape.Swatch);
        // The group sits on the picture's parent, so a locked tile can dim what is under it
        // together; the plate's alpha is set separately.
        var face = picture.GameObject.GetParent().Add(new CanvasGroup());
        return tile.With(new ShapePopupElementScript(shape.Code, shape.IsFree, plate, caption, face, Padlock));
    }

    static GameObject Alert(out TangramAlertScript alert)
    {
        var bubble = Dialogs.BubbleShape("TangramAlert", out var text, tailTip: null, 1180, 140).Anchored(Anchor.Bottom, 0, 50);
        // Lets the bubble catch the pointer; TangramAlertScript switches this on and off through
        // its CanvasGroup.
        bubble.Get<Sprite>().RaycastTarget = true;
        return bubble.With(alert = new TangramAlertScript(text));
    }

    static Shape Animal(string code, Swatch swatch) => new(code, swatch, IsFree: false);

    /// <summary>A built-in drawing by its text key. One that is not free has to be won in its tangram level.</summary>
    sealed record Shape(string Code, Swatch Swatch, bool IsFree = true);
}
