namespace Vorn.Coding;

/// <summary>Builds the palette: a tray of the four moves, and beside it a tray of the calls.</summary>
static class Palette
{
    /// <summary>How far the middle of each tray lies from that of the palette.</summary>
    public const float TrayX = 310;

    const float Pitch = 140;
    const float BlockY = 3;

    static readonly CodingBlockSprite[] Moves =
        [CodingBlockSprite.UP, CodingBlockSprite.DOWN, CodingBlockSprite.LEFT, CodingBlockSprite.RIGHT];

    static readonly CodingBlockSprite[] Calls =
        [CodingBlockSprite.P1, CodingBlockSprite.P2, CodingBlockSprite.P3, CodingBlockSprite.P4];

    public static GameObject Build()
    {
        GameObject[] calls = [.. Blocks(Calls, TrayX).Select(call => call.Inactive())];
        return Ui.Group("Palette").Anchored(Anchor.Bottom, 0, 118)
            .With(Tray("CallTray", Calls).At(TrayX, 0).As(out var callTray), Tray("MoveTray", Moves).At(-TrayX, 0))
            .With(Blocks(Moves, -TrayX))
            .With(calls.AsEnumerable())
            .With(new BaseBlockPanelScript(callTray, [.. calls.Select(call => call.Get<BaseBlockScript>())]));
    }

    /// <summary>Where across the screen a block has its home. The base mode has only the moves, in the middle.</summary>
    public static float ScreenX(CodingBlockSprite kind, bool isAdvanced) => Stage.Width / 2 + (Calls.Contains(kind)
        ? TrayX + PlaceX(Array.IndexOf(Calls, kind))
        : (isAdvanced ? -TrayX : 0) + PlaceX(Array.IndexOf(Moves, kind)));

    static IEnumerable<GameObject> Blocks(CodingBlockSprite[] kinds, float trayX) =>
        kinds.Select((kind, place) => BlockTemplates.PaletteBlock(kind, new Vector2(trayX + PlaceX(place), BlockY)));

    static GameObject Tray(string name, CodingBlockSprite[] kinds)
    {
        var tray = Ui.Panel(name, 596, 152, radius: 44).Outside().With(kinds.Select(Socket));
        tray.Get<Sprite>().RaycastTarget = true;
        return tray;
    }

    /// <summary>A faint print of a block, which shows while the block is away or not yet to be had.</summary>
    static GameObject Socket(CodingBlockSprite kind, int place)
    {
        var art = $"coding/block-{GameControllerScript.GetSequenceCommandString(kind).ToLowerInvariant()}";
        return Ui.Picture("Socket", art, Theme.Mist.WithAlpha(0.16f))
            .At(PlaceX(place), BlockY).Scaled(BaseBlockScript.onPositionScale);
    }

    static float PlaceX(int place) => (place - 1.5f) * Pitch;
}
