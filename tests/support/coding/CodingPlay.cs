using Vorn.Coding;

namespace Vorn.Tests;

/// <summary>The gestures of the coding scene. Each waits until the editor takes input again.</summary>
public static class CodingPlay
{
    /// <summary>Open sky, where no panel lies in either mode.</summary>
    public static readonly Vector2 Sky = new(300, 700);

    public static IReadOnlyList<CodingBlockScript> Row => SequencePanelScript.Instance.Blocks;

    /// <summary>Both tutorials done, and a program in the model.</summary>
    /// <param name="program">Such as "forward 5, P1 2; P1: left 90, backward 3".</param>
    public static AppSetup Setup(CodingMode mode, string program = "") => new()
    {
        Flags =
        [
            StateControllerScript.BASE_CODING_TUTORIAL_KEY,
            StateControllerScript.ADVANCED_CODING_TUTORIAL_KEY,
            .. TutorialPlay.Setup(mode).Flags,
        ],
        Prepare = () => FillModel(program),
    };

    public static AppDriver Start(CodingMode mode, string program = "") =>
        AppDriver.Start(GameObjectName.CODING_SCENE, Setup(mode, program)).FadedIn();

    /// <summary>Drags a palette block, such as "forward" or "CallP1", to the end of the row or in front of a block.</summary>
    public static void AddBlock(this AppDriver app, string paletteBlock, int? before = null)
    {
        app.Press(paletteBlock);
        app.CarryTo(before ?? Row.Count);
        app.Drop();
    }

    public static void AddToProcedure(this AppDriver app, string paletteBlock)
    {
        app.Drag(paletteBlock, onto: "ProcedureEditor");
        app.Settle();
    }

    public static void LiftBlock(this AppDriver app, Component block)
    {
        app.Press(block.GameObject);
        app.Wait(Theme.BlockHoldTime + 0.15f);
    }

    /// <summary>Carries what is held along the row until the row has opened with this many of its blocks to the left.</summary>
    public static void CarryTo(this AppDriver app, int place)
    {
        const float Stride = 45;
        var row = app.Find("Row").Position.XY();
        app.MoveTo(row with { X = Math.Clamp(Input.PointerPosition.X, 200, Stage.Width - 200) }, seconds: 0.1f);
        app.MoveTo(Input.PointerPosition + new Vector2(0, 2 * PointerRouter.DragThreshold), seconds: 0);
        app.WaitUntil(IsOpenThere, within: 5);

        bool IsOpenThere()
        {
            var opening = Row.FirstOrDefault(block => block.Command.Length == 0)?.Index ?? place + 1;
            if (opening != place)
                app.MoveTo(Input.PointerPosition + new Vector2(opening < place ? Stride : -Stride, 0), seconds: 0.05f);
            return opening == place;
        }
    }

    public static void MoveBlock(this AppDriver app, int from, int to)
    {
        app.LiftBlock(Row[from]);
        app.CarryTo(to);
        app.Drop();
    }

    public static void ThrowAway(this AppDriver app, Component block)
    {
        app.LiftBlock(block);
        app.MoveTo(Sky);
        app.Drop();
    }

    public static void Drop(this AppDriver app)
    {
        app.Release();
        app.Settle();
    }

    /// <summary>Taps minus or plus in the open argument editor.</summary>
    public static void StepArgument(this AppDriver app, int steps)
    {
        for (var i = 0; i < Math.Abs(steps); i++)
            app.Tap(steps > 0 ? GameObjectName.PLUS_BUTTON : GameObjectName.MINUS_BUTTON);
    }

    /// <summary>Taps the sky, which closes a popup, or the argument editor, or else the procedure editor.</summary>
    public static void TapBeside(this AppDriver app)
    {
        app.Tap(Sky);
        app.Settle();
    }

    public static void TapAndSettle(this AppDriver app, string name)
    {
        app.Tap(name);
        app.Settle();
    }

    public static void Settle(this AppDriver app)
    {
        app.WaitUntil(() => InputManager.IsTouchEnabled, within: 10);
        app.Wait(0.45f);
    }

    static void FillModel(string program)
    {
        foreach (var list in program.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = list.Split(':');
            foreach (var words in parts[^1].Split(',', StringSplitOptions.TrimEntries).Select(step => step.Split(' ')))
            {
                var argument = int.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture);
                if (parts is [var name, _])
                    SequenceManager.AddElementToProcedure(name, SequenceManager.GetProcedure(name)!.Count, words[0], argument);
                else
                    SequenceManager.AddElementAtEnd(words[0], argument);
            }
        }
    }
}
