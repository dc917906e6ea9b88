/*
 * Saves a drawing as "kiwi" with the app in Turkish and loads it by its caption, whose capitals
 * are dotted İs, while the file keeps the typed name.
 */
using static Vorn.GameObjectName;
using static Vorn.Tests.Drawing.BoardView;

namespace Vorn.Tests.Drawing;

public sealed class CaptionTests
{
    [Fact]
    public void A_name_is_shown_in_the_capitals_of_the_language_and_still_leads_to_its_file()
    {
        using var app = DrawingPlay.Start(DrawingPlay.PastTheTutorial with { Language = "tr" });
        app.Draw(new(0, 0), new(0, 5));
        app.OpenDrawings(SAVE_BUTTON);
        app.SubmitName("kiwi");
        Assert.Contains($"\"KİWİ\" {Texts.Get(TextKeys.SAVED)}", app.VisibleTexts);
        app.WaitUntil(() => app.FindAll("DrawingsPopup") is [], within: 3);

        // Changes the board, so that "forward 5" below can only come from the file.
        app.DrawThrough(new Vector2(5, 5));
        app.LoadDrawing("KİWİ");
        Assert.Equal("forward 5", Program);
        Assert.True(File.Exists(Path.Join(app.DataFolder, "Drawings", "kiwi.json")));
    }
}
