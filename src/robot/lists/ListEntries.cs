namespace Vorn;

/// <summary>The rows and tiles of the list popups, without their components. Each hangs from the top of its list.</summary>
public static class ListEntries
{
    public const float RowWidth = 800;
    public const float RowPitch = 132;

    const float RowHeight = 110;
    const float TileWidth = 264;
    const float TileHeight = 236;
    const float TileInset = 12;
    const float CaptionY = -86;

    /// <summary>The dark window of a tile, in which its picture lies.</summary>
    public static Vector2 PictureSize { get; } = new(TileWidth - 2 * TileInset, 162);

    static float PictureY => (TileHeight - PictureSize.Y) / 2 - TileInset;

    /// <summary>A tile with a caption under a picture.</summary>
    public static GameObject Tile(string name, out Sprite plate, out Label caption, out Image picture) =>
        Entry(name, TileWidth, TileHeight, out plate, Ui.Group("Face").With(
            Ui.Well("Well", PictureSize.X, PictureSize.Y, 26).At(0, PictureY),
            Ui.Group("Picture", PictureSize.X, PictureSize.Y).At(0, PictureY).With(picture = new Image()),
            TileCaption(out caption)));

    /// <summary>A row with a caption beside an icon.</summary>
    public static GameObject Row(string name, out Sprite plate, out Label caption) =>
        Entry(name, RowWidth, RowHeight, out plate, RowFace(Ui.Picture("Icon", "lists/program"), out caption));

    /// <summary>The entry for a new name, in the first cell of a grid.</summary>
    public static GameObject NameTile(out NameEntryParts parts)
    {
        var invitation = Ui.Group("Invitation").With(
            Plus().At(0, 48).Scaled(1.4f),
            Ui.Text("Caption", PictureSize.X, 96, 34, Theme.Ink).At(0, -60).Has(out Label caption));
        var field = Lists.Field("Input", PictureSize.X, 96, StoredName.MaxLength, out var input).Inactive();
        var tile = Entry("NewName", TileWidth, TileHeight, out var plate, invitation, field);

        tile.Rect.AnchoredPosition = ListCards.Grid.PositionOf(0);
        parts = new NameEntryParts(plate, caption, invitation, input, HintPosition: new Vector2(92, 84));
        return tile;
    }

    /// <summary>The entry for a new name, as the first row of a column.</summary>
    public static GameObject NameRow(out NameEntryParts parts)
    {
        var invitation = RowFace(Plus(), out var caption).Named("Invitation");
        var field = Lists.Field("Input", RowWidth - 20, RowHeight - 20, StoredName.MaxLength, out var input).Inactive();
        var row = Entry("NewName", RowWidth, RowHeight, out var plate, invitation, field).At(0, -RowPitch / 2);

        parts = new NameEntryParts(plate, caption, invitation, input, HintPosition: new Vector2(200, 0));
        return row;
    }

    /// <summary>Makes an entry tell a long press from a tap.</summary>
    public static GameObject Holdable(this GameObject entry) => entry.With(new HoldableObjectScript(Theme.EntryHoldTime));

    static GameObject Entry(string name, float width, float height, out Sprite plate, params ReadOnlySpan<Entity?> content) =>
        Lists.Row(name, width, height, out plate, content).Anchored(Anchor.Top).Tagged(GameObjectName.SAVE_AND_LOAD_ELEMENT_TAG);

    static GameObject RowFace(GameObject icon, out Label caption) => Ui.Group("Face").With(
        icon.At(66 - RowWidth / 2, 0),
        Lists.NameText("Caption", RowWidth - 160, RowHeight, out caption, Anchor.Left).At(48, 0));

    static GameObject TileCaption(out Label caption)
    {
        var text = Lists.NameText("Caption", TileWidth - 16, 52, out caption).At(0, CaptionY);
        caption.Size = 32;
        return text;
    }

    static GameObject Plus() => Ui.Picture("Icon", Plates.Glyph("plus", Swatch.Sun));
}
