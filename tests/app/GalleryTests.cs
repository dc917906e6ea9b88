/*
 * Walks through the gallery's chapters in each language and inspects the app at every shot. Labels
 * go through FaultOf and pressable things through IsTooSmall, and the findings are gathered and
 * reported together at the end, so one run shows them all.
 */
using Vorn.Tools.Pictures;

namespace Vorn.Tests.App;

public sealed class GalleryTests
{
    public static TheoryData<string> Languages => [.. Gallery.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void On_every_screen_the_words_can_be_read_and_the_buttons_can_be_hit(string language)
    {
        // A set, because the same small button turns up in many shots and its message does not
        // name the shot.
        SortedSet<string> faults = [];
        var gallery = new Gallery(language, (app, shot) =>
        {
            faults.UnionWith(app.VisibleLabels.Select(label => (label, fault: FaultOf(label)))
                .Where(each => each.fault is not null).Select(each => $"{shot}: \"{each.label.PlainText}\" {each.fault}"));
            faults.UnionWith(app.Pressables.Where(IsTooSmall)
                .Select(o => $"{o.Path} measures only {AppDriver.ScreenBounds(o).Size:0}"));
        });

        foreach (var chapter in Gallery.Chapters)
            chapter.Show(gallery);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static string? FaultOf(Label label)
    {
        var isOnScreen = label.GameObject.InParents<Canvas>() is { InWorld: false };
        // Text outside a screen canvas is measured in world units, so the camera's view height
        // converts it to stage units.
        var scale = label.GameObject.WorldScale.Y * (isOnScreen ? 1 : Stage.Height / Camera.Main.View.Height);
        // The text rarely fills its box: 100 units of text centred in 200 begin 50 units in.
        var corner = label.LocalBounds.Min + (label.LocalBounds.Size - label.TextSize) * label.Alignment;
        var onScreen = new Box(corner, corner + label.TextSize).Transform(label.GameObject.WorldMatrix);
        var isScrolled = !isOnScreen || label.GameObject.InParents<Mask>() is not null;

        // The first match wins, so a label has one fault at most.
        return label switch
        {
            { Overflows: true } => "overflows its box",
            { HasMissingLetters: true } => "has a letter that no typeface draws",
            _ when label.FittedSize * scale < Theme.SmallestText - 0.5f => $"is only {label.FittedSize * scale:0} units tall",
            _ when !isScrolled && Stage.Bounds.Union(onScreen) != Stage.Bounds => "runs off the screen",
            _ => null,
        };
    }

    static bool IsTooSmall(GameObject o) =>
        AppDriver.ScreenBounds(o) is var box && MathF.Min(box.Width, box.Height) < Theme.SmallestTarget - 0.5f;
}
