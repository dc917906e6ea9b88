using Vorn.FreeDrawing;
using Vorn.Tangram;
using Vorn.Tools.Pictures;

namespace Vorn.Tests.App;

public sealed class PressTests
{
    const float AtOnce = 0.05f;

    [Fact]
    public void Every_kind_of_pressable_thing_changes_its_look_while_the_finger_is_still_down()
    {
        HashSet<string> tried = [];
        List<string> mute = [];
        var gallery = new Gallery("en", (app, shot) =>
        {
            // Some shots are taken in the middle of a gesture, and there is no second finger.
            if (Input.ButtonHeld(0))
                return;
            if (app.Pressables.Where(IsOffered).FirstOrDefault(o => tried.Add(KindOf(o))) is not { } target)
                return;
            if (!Answers(app, target))
                mute.Add($"{shot}: {target.Path}");
            app.Dispose();
            throw new OperationCanceledException();
        });

        // A press may lead the app off the chapter's way, so the chapter is broken off after each and begun again.
        foreach (var chapter in Gallery.Chapters)
        {
            while (IsBrokenOff(() => chapter.Show(gallery)))
                continue;
        }

        Assert.True(mute.Count == 0, string.Join('\n', mute));
    }

    static string KindOf(GameObject o) => string.Join(' ', o.Components.Select(c => c.GetType().FullName).Distinct().Order());

    // Layers over the whole stage, the drawing board and a puzzle's slots are surfaces. A text field opens with its caret
    // already blinking, and in base mode the ship is only there to be watched.
    static bool IsOffered(GameObject o) =>
        AppDriver.ScreenBounds(o).Width < Stage.Width - 1
        && !o.Components.Any(c => c is DrawingSurfaceScript or ShapeDropAreaScript or TextField)
        && o.TryGet<Selectable>() is not { IsInteractable: false }
        && (o.Name != "Ship" || Flags.IsSet(StateControllerScript.IS_CODING_MODE_ADVANCED));

    // What was changing by itself before the press is no answer to it.
    static bool Answers(AppDriver app, GameObject target)
    {
        var steady = LookOf(target);
        app.Wait(AtOnce);
        steady.IntersectWith(LookOf(target));

        app.Press(target);
        app.Wait(AtOnce);
        return !steady.IsSubsetOf(LookOf(target));
    }

    static HashSet<(Visual, object?)> LookOf(GameObject o) =>
    [
        .. o.InTree<Visual>()
            .Where(visual => visual is { IsRunning: true, Alpha: > 0, Name: not "TapHint" })
            .SelectMany(TraitsOf, (visual, trait) => (visual, trait)),
    ];

    static object?[] TraitsOf(Visual visual) =>
    [
        visual.Color,
        Vector2.Round(visual.GameObject.WorldScale * 100),
        visual switch { Picture picture => picture.Art, Figure figure => figure.Current?.Name, _ => null },
    ];

    static bool IsBrokenOff(Action walk)
    {
        try
        {
            walk();
            return false;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
    }
}
