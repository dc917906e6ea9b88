/*
 * Builds the frame that the list popups share: a scrolling list with its bar, a message, a loading
 * text, a robot picture, a badge and a close button. The two public methods only choose the size
 * of the list's view, and Build lays the card out around it. The card is returned for placing in a
 * scene, while the components that a popup works with come out in the parts.
 */
namespace Vorn;

/// <summary>The cards of the list popups. They start inactive and clear.</summary>
public static class ListCards
{
    /// <summary>
    /// Margins between the view and the card's edges. A view of 800 by 600 gives a card of 912 by
    /// 706, with the list 23 below the middle to leave the larger margin on top.
    /// </summary>
    const float Side = 56;
    const float Top = 76;
    const float Bottom = 30;

    /// <summary>The cells of every grid of tiles.</summary>
    public static TileGrid Grid { get; } = new(elementWidth: 284, elementHeight: 264, rowLenght: 5);

    /// <summary>A wide card for a grid of tiles. Its last row is cut off, which shows that there is more.</summary>
    public static GameObject ForTiles(string name, string icon, out ListPopupParts parts, float height = 700) =>
        Build(name, icon, new Vector2(Grid.Width, height), out parts);

    /// <summary>A narrow card for a column of rows.</summary>
    public static GameObject ForRows(string name, string icon, out ListPopupParts parts) =>
        Build(name, icon, new Vector2(ListEntries.RowWidth, 600), out parts).At(0, 50);

    static GameObject Build(string name, string icon, Vector2 view, out ListPopupParts parts)
    {
        var textWidth = MathF.Min(view.X, 1000);
        // The list has to come before the scroll bar, which needs the scroll view that the list's
        // call puts out.
        var card = Dialogs.Card(name, view.X + 2 * Side, view.Y + Top + Bottom).At(0, -20).With(
            Lists.Scrolling("List", view.X, view.Y, out var scroll).At(0, (Bottom - Top) / 2),
            ScrollBar(scroll, view.Y - 60).Anchored(Anchor.Right, -Side / 2, (Bottom - Top) / 2),
            Ui.Picture("Porthole", Plates.Flat(new(330), 165), Swatch.Mist.Lip).At(0, 100).Inactive()
                .With(new PopIn(), Ui.Figure("Robot", "robot-head").At(0, -22).Scaled(0.62f).Has(out Figure robot)),
            Words("Message", textWidth, Anchor.Center).Has(out Label message),
            Words("Loading", textWidth, Anchor.Left).Has(out Label loading),
            Ui.Picture("Badge", Plates.Card(new(220, 104), 52, Swatch.Violet, Plates.Lip, shadow: false))
                .Anchored(Anchor.Top, 0, 4)
                .With(Ui.Icon(icon, Color.White).Has(out Sprite badge)),
            Buttons.Round("CloseButton", "no", Swatch.Coral).Anchored(Anchor.TopRight, -16, -4).Has(out Button close));

        // Only the sound is attached here; closing is left to whoever receives the button in the
        // parts.
        close.Clicked += () => ButtonClickSoundControllerScript.Optional?.PlayClickSound();
        parts = new ListPopupParts(scroll, message, loading, robot, badge, close);
        return card;
    }

    /// <summary>
    /// The message and the loading text lie in the same place, so they can be read only one at a
    /// time.
    /// </summary>
    static GameObject Words(string name, float width, Vector2 alignment) =>
        Ui.Text(name, width, 200, Theme.DialogText, Theme.Ink, alignment).At(0, -185).Inactive();

    static GameObject ScrollBar(ScrollView view, float height)
    {
        const float Width = 14;
        // Made before the thumb, which is given the track's sprite.
        var track = Ui.Picture("ScrollBar", Plates.Flat(new(Width, height), Width / 2), Swatch.Mist.Face);
        return track.With(
            Ui.Picture("Thumb", Plates.Flat(new(Width, 130), Width / 2), Swatch.Violet.Top)
                .With(new ScrollThumb(view, track.Get<Sprite>())));
    }
}
