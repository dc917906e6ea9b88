using Vorn.FreeDrawing;

namespace Vorn.Tests;

/// <summary>The gestures of the drawing scene. Places are the pencil tip's, in centimetres from the stage's middle.</summary>
public static class DrawingPlay
{
    /// <summary>Long enough for a press or a pause to make a corner.</summary>
    public const float Pause = 0.4f;

    /// <summary>From the foot of the left wall, over the roof and back along the floor. All in whole centimetres.</summary>
    public static readonly Vector2[] House = [new(-8, -8), new(-8, 2), new(0, 8), new(8, 2), new(8, -8), new(-8, -8)];

    public static AppSetup PastTheTutorial { get; } = new() { Flags = [StateControllerScript.FREE_DRAWING_TUTORIAL_KEY] };

    public static AppDriver Start(AppSetup? setup = null) =>
        AppDriver.Start(GameObjectName.FREE_DRAWING_SCENE, setup ?? PastTheTutorial).FadedIn();

    public static void PlacePencil(this AppDriver app, Vector2 tip) => app.Tap(Camera.Main.WorldToScreen(tip * Board.Step));

    /// <summary>Takes the pencil: at once to re-shape the last line, or with a hold to begin a new one.</summary>
    public static void GrabPencil(this AppDriver app, bool hold = false)
    {
        app.WaitUntil(() => app.CanReach("Pencil"), within: 1);
        app.Press("Pencil");
        if (hold)
            app.Wait(Pause);
    }

    public static void LeadPencil(this AppDriver app, Vector2 tip, float seconds = 0.1f) =>
        app.MoveTo(Camera.Main.WorldToScreen(tip * Board.Step - PencilScript.Instance.drawingOffset.XY()), seconds);

    /// <summary>Draws on from where the pencil lies, in one drag with a pause at each corner.</summary>
    public static void DrawThrough(this AppDriver app, params Vector2[] corners)
    {
        app.GrabPencil(hold: true);
        for (var i = 0; i < corners.Length; i++)
        {
            if (i > 0)
                app.Wait(Pause);
            app.LeadPencil(corners[i]);
        }

        app.Release();
    }

    /// <summary>Draws a figure on an empty board.</summary>
    public static void Draw(this AppDriver app, params Vector2[] corners)
    {
        app.PlacePencil(corners[0]);
        app.DrawThrough(corners[1..]);
    }

    public static void OpenDrawings(this AppDriver app, string button = GameObjectName.DRAW_BUTTON)
    {
        app.TapWhenReady(button);
        app.Wait(Theme.ArriveTime);
    }

    public static void SaveDrawing(this AppDriver app, string name)
    {
        app.OpenDrawings(GameObjectName.SAVE_BUTTON);
        app.SubmitName(name);
        app.WaitUntil(() => app.FindAll("DrawingsPopup") is [], within: 3);
        app.Step();
    }

    /// <summary>Asks for a stored drawing and confirms. The scene reloads if that succeeds.</summary>
    public static void LoadDrawing(this AppDriver app, string caption)
    {
        app.OpenDrawings();
        app.TapAndFade(app.Entry(caption));
        app.Answer(yes: true);
        app.Wait(1.2f);
    }

    /// <summary>Plays the tutorial from its intro until the save popup is open.</summary>
    /// <param name="atStep">Called with each step once it has begun.</param>
    public static void FollowDrawingTutorial(this AppDriver app, Action<int>? atStep = null)
    {
        app.TapWhenReady(GameObjectName.START_TUTORIAL_BUTTON);
        Reached(TutorialStep.PlacePencil);
        app.PlacePencil(new(-6, -4));
        Reached(TutorialStep.DrawLine);
        app.DrawThrough(new Vector2(6, -4));
        Reached(TutorialStep.ChangeLine);
        app.GrabPencil();
        app.LeadPencil(new(2, 2));
        atStep?.Invoke(TutorialStep.MakeCorner);
        app.Wait(Pause);
        app.LeadPencil(new(10, -4));
        Reached(TutorialStep.LetGo);
        app.Release();
        Reached(TutorialStep.OpenSave);
        app.Tap(GameObjectName.SAVE_BUTTON);
        Reached(TutorialStep.Save);

        void Reached(int step)
        {
            app.WaitUntil(() => TutorialControllerScript.Instance.currentStep == step, within: 1, $"step {step} has begun");
            app.Wait(0.25f);
            atStep?.Invoke(step);
        }
    }
}
