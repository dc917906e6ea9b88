/*
 * Lays out the device list's card and the rows that fill it. DeviceList creates the labels,
 * figures and buttons first and collects them through out variables, because the popup script at
 * the end of the card takes them all as it is constructed. Row is handed over as a function, and
 * the script calls it once for each robot it adds.
 */
namespace Vorn;

public static partial class RobotUi
{
    const float RowWidth = 840;
    const float RowHeight = 112;
    /// <summary>
    /// The distance from one row to the next. It exceeds the row height of 112 by 18, which is the
    /// gap between plates. The view is 3.5 times this, or 455, so a fourth row brings the content
    /// to 520 and makes it scroll.
    /// </summary>
    const float RowPitch = 130;

    // The view ends in the middle of a row, so that a longer list shows that it goes on.
    static GameObject DeviceList(out DeviceListPopupScript popup) =>
        Dialogs.Card("DeviceList", 960, 680).At(0, -90).With(
            Light("link/peek", out var led).Anchored(Anchor.Top),
            Ui.Figure("Picture", "link/search").At(0, -10).Has(out Figure picture),
            Lists.Scrolling("Robots", RowWidth + 20, 3.5f * RowPitch, out var view).At(0, 66),
            Ui.Text("NoRobot", 860, 170, Theme.BubbleText, Theme.Ink).At(0, 204).Has(out Label noRobot),
            Ui.Text("Warning", 800, 100, Theme.LabelText - 4, Swatch.Violet.Lip).At(0, 52).Has(out Label warning),
            Buttons.Captioned(GameObjectName.SETTINGS_BUTTON, "location", Swatch.Sun, 500, out var caption)
                .At(0, -82).Has(out Button settings),
            Ui.Figure("Searching", "link/status", "in_corso")
                .Anchored(Anchor.BottomLeft, 130, 84).Scaled(0.8f).Has(out Figure dots),
            Ui.Text("Search", 520, 100, Theme.BubbleText, Theme.Ink).Anchored(Anchor.Bottom, 0, 92).Has(out Label search),
            Buttons.Round(GameObjectName.SCAN_BUTTON, "scan").Anchored(Anchor.BottomRight, -118, 98).Has(out Button scan),
            popup = new DeviceListPopupScript
            {
                rowTemplate = Row,
                elementHeight = RowPitch,
                myScrollRect = view,
                ledAnim = led,
                searchText = search,
                alternativeText = noRobot,
                warningText = warning,
                loadinAnim = dots,
                picture = picture,
                scanButton = scan,
                settingsButton = settings,
                settingsButtonText = caption,
            });

    /// <summary>
    /// Has to build new objects at each call, since the list destroys its rows when it is emptied.
    /// The offset of half a pitch, 65 below the top, is the first row's place, from which the list
    /// moves later rows down. Name, address and scroll view are filled in by the list afterwards.
    /// </summary>
    static GameObject Row() =>
        Lists.Row("Row", RowWidth, RowHeight, out var plate,
                Ui.Well("Portrait", 108, 88, 26).Anchored(Anchor.Left, 68).With(
                    Ui.Picture("Head", "robot/head").Scaled(0.22f),
                    Ui.Picture("Face", "robot/face-happy").Scaled(0.22f)),
                Lists.NameText("Name", 580, 52, out var name, Anchor.Left).At(14, 19),
                Ui.Text("Id", 580, 38, Theme.SmallestText, Theme.Ink, Anchor.Left).At(14, -24).Has(out Label id),
                Ui.Icon("play", Swatch.Violet.Face).Anchored(Anchor.Right, -64).Scaled(0.7f))
            .Anchored(Anchor.Top, 0, -RowPitch / 2)
            .With(new DevicePopupElement(plate, name, id), new PopIn());
}
