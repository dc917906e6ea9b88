/*
 * Turns the editor's pictures, plates and model into short strings that tests can compare.
 * Describe builds the text of a block from what is visible, while Model asks SequenceManager, so a
 * screen that has drifted from the model shows up as a difference. The remaining helpers answer
 * questions, compare the drawn path and read single parts of the editor.
 */
using Vorn.Coding;

namespace Vorn.Tests.Coding;

/// <summary>Reads the editor as a child would, from its pictures and plates, and the model for comparison.</summary>
static class EditorView
{
    /// <summary>Such as "forward x2, left 90 °", from left to right on the screen.</summary>
    public static string RowOnScreen(this AppDriver app) => Describe(app.FindAll("RowBlock").OrderBy(block => block.Position.X));

    /// <summary>
    /// Reads like a page, line by line from the top, as Y grows upwards.
    /// </summary>
    public static string ProcedureOnScreen(this AppDriver app) =>
        Describe(app.FindAll("ProcedureBlock").OrderBy(block => -block.Position.Y).ThenBy(block => block.Position.X));

    /// <summary>
    /// Without a name this is the main program. A named procedure must exist.
    /// </summary>
    public static string Model(string? procedure = null) =>
        string.Join(", ", procedure is null ? SequenceManager.GetCompactCommandList() : SequenceManager.GetProcedure(procedure)!);

    public static IReadOnlyList<ProcCodingBlockScript> ProcedureBlocks => EditProcedurePanelScript.Instance.Blocks;

    public static string ArgumentOnScreen(this AppDriver app) => app.Find("ArgumentPopup/Display/Value").Get<Label>().Text;

    public static string[] PanelOrder(AppDriver app) => [.. app.Find("Canvas").Children.Select(panel => panel.Name)];

    public static bool IsBinUsable(this AppDriver app) => app.Find("Bin").Get<Button>().Interactable;

    public static void AnswerAndSettle(this AppDriver app, bool yes)
    {
        app.Wait(0.3f);
        app.Answer(yes);
        app.Settle();
    }

    /// <param name="corners">The end of every move, in centimetres from the start.</param>
    public static void AssertPathRunsThrough(this AppDriver app, IEnumerable<Vector2> corners)
    {
        // Fifteen centimetres are 8 units in advanced mode and 2 in base mode, so a move that ends
        // at 8 units in advanced mode is compared as 15.
        var unitsPerCentimetre = (GameControllerScript.Instance.IsAdvanced ? 8 : 2) / 15f;
        app.WaitForPath();
        var drawn = app.Path().Moves.Select(move => move.End / unitsPerCentimetre);
        // The number of moves must match too, and each end may be off by 0.05 cm.
        Assert.Equal(corners, drawn, (expected, actual) => Vector2.Distance(expected, actual) < 0.05f);
    }

    static string Describe(IEnumerable<GameObject> blocks) => string.Join(", ", blocks.Select(Describe));

    static string Describe(GameObject block)
    {
        var art = block.GetChildDeep("Picture").Get<Sprite>().Art;
        // "coding/block-p1" becomes "P1", as programs write it. A block without a picture is
        // called "gap".
        var picture = art?.Name.Replace("coding/block-", "").Replace('p', 'P') ?? "gap";
        // Hidden plates are left out, so a text tells only what a child can see.
        var plates = block.InTree<Label>().Where(label => AppDriver.IsVisible(label.GameObject)).Select(label => label.Text);
        return string.Join(' ', plates.Prepend(picture));
    }
}
