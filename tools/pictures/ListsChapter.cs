/*
 * Pictures the lists of the coding scene in a single app: programs to save and load, drawings, and
 * shapes. The stored files are put there by the chapter itself, some of them damaged, so that full
 * lists and failures can be shown. The three parts share the app's state, and each closes its
 * popup for the next; the shapes come last because they end in loading one.
 */
using Vorn.Coding;
using Vorn.Tests;

namespace Vorn.Tools.Pictures;

/// <summary>The coding scene's save list, load list and two pickers.</summary>
sealed class ListsChapter : IChapter
{
    /// <summary>
    /// The last name is the one stored with damaged content, and "rocket" and "zigzag" are also
    /// tapped by name below. A change here must keep to both.
    /// </summary>
    static readonly string[] Names =
        ["big star", "cat for granny", "rocket", "wiggly worm that goes all around the sofa", "zigzag"];

    public void Show(Gallery gallery)
    {
        var setup = CodingPlay.Setup(CodingMode.ADVANCED, "forward 10, right 90, forward 5");
        // The flags for the mouse, cat and dog are added to those of the setup. The swan has none,
        // which is why ShowShapes can picture it as locked and then open the cat.
        using var app = gallery.Start(
            GameObjectName.CODING_SCENE, setup with { Flags = [.. setup.Flags, TextKeys.MOUSE, TextKeys.CAT, TextKeys.DOG] });
        ShowPrograms(gallery, app);
        ShowDrawings(gallery, app);
        ShowShapes(gallery, app);
    }

    static void ShowPrograms(Gallery gallery, AppDriver app)
    {
        // The empty list has to be pictured before anything is stored.
        app.Tap(GameObjectName.LOAD_BUTTON);
        gallery.Shot(app, "lists-load-empty");
        app.TapAndFade("CloseButton");

        // All names but the last get a working program; the last gets text that is not one, for
        // the failed load further down.
        Array.ForEach(Names[..^1], name => app.StoreProgram($"Advanced/{name}.json", "forward 5"));
        app.StoreFile($"Advanced/{Names[^1]}.json", "damaged");
        app.Tap(GameObjectName.SAVE_BUTTON);
        gallery.Shot(app, "lists-save");
        app.Tap(app.Entry(StoredName.Caption("rocket")));
        gallery.Shot(app, "lists-save-overwrite");
        app.Answer(yes: false);
        app.Tap("NewName");
        app.Type("Moon walk");
        gallery.Shot(app, "lists-save-typing");
        app.PressKey(Key.Enter);
        gallery.Shot(app, "lists-saved");
        app.Settle();

        app.TapAndFade(GameObjectName.LOAD_BUTTON);
        // The list is scrolled first so that its later entries, with the damaged one among them,
        // come into view.
        app.Scroll("LoadPopup/List", -5);
        gallery.Shot(app, "lists-load");
        app.TapAndFade(app.Entry(StoredName.Caption("zigzag")));
        app.Answer(yes: true);
        gallery.Shot(app, "lists-load-failed");
        app.TapAndFade("CloseButton");
    }

    static void ShowDrawings(Gallery gallery, AppDriver app)
    {
        // Takes the 7th to the 18th shape and stores each as a drawing of the user's, under "my"
        // and its name.
        foreach (var name in SaveAndLoadControllerScript.ShapeNames.Skip(6).Take(12))
            app.StoreFile($"Drawings/my {name}.json", Resources.Load<TextAsset>($"shapes/{name}").Text);
        // A lone brace is JSON cut short, so the list also has to cope with a drawing that it
        // cannot read.
        app.StoreFile("Drawings/damaged.json", "{");
        app.Tap(GameObjectName.DRAW_BUTTON);
        gallery.Shot(app, "lists-drawings");
        app.TapAndFade("CloseButton");
    }

    static void ShowShapes(Gallery gallery, AppDriver app)
    {
        app.Tap(GameObjectName.SHAPE_BUTTON);
        gallery.Shot(app, "lists-shapes");
        app.Scroll("ShapePopup/List", -5.5f);
        gallery.Shot(app, "lists-shapes-pictures");
        app.Scroll("ShapePopup/List", -10);
        app.Tap(TextKeys.SWAN);
        gallery.Shot(app, "lists-shapes-locked", settle: 0.32f);

        app.TapAndFade(TextKeys.CAT);
        app.Tap("ConfirmationPopup/YesButton");
        gallery.Shot(app, "lists-loading", settle: 0.22f);
    }
}
