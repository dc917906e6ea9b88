/*
 * Runs sixty edits per case, each picked by ChooseEdit from those that the current state allows.
 * Every edit method acts twice, on screen through the driver and on the lists program and
 * procedures, which hold the expected state. Stacks derives the row's blocks from program, Caption
 * their texts, and Expand unrolls calls for the path. The fixed seeds make a failing sequence
 * repeatable.
 */
using Vorn.Coding;
using static Vorn.Tests.Coding.EditorView;
using static Vorn.Tests.CodingPlay;

namespace Vorn.Tests.Coding;

/// <summary>Makes random edits by hand, and the same edits to plain lists, which row, model and path must always match.</summary>
public sealed class RandomEditTests
{
    const int Edits = 60;
    const int BlocksThatFit = 8;

    static readonly string[] Moves = ["forward", "backward", "left", "right"];

    readonly Dictionary<string, List<Command>> procedures = new() { ["P1"] = [], ["P2"] = [] };
    List<Command> program = [];
    AppDriver app = null!;
    Random random = null!;
    bool isAdvanced;

    /// <summary>The commands that each block of the row stands for.</summary>
    List<List<Command>> Stacks => program.Aggregate(new List<List<Command>>(), (stacks, step) =>
    {
        // In advanced mode each command gets its own block. In base mode equal neighbours share
        // one, so forward, forward, left makes two stacks.
        if (isAdvanced || stacks.Count == 0 || stacks[^1][0].command != step.command)
            stacks.Add([]);
        stacks[^1].Add(step);
        return stacks;
    });

    [Theory]
    [InlineData(CodingMode.BASE, 1)]
    [InlineData(CodingMode.BASE, 2)]
    [InlineData(CodingMode.ADVANCED, 3)]
    [InlineData(CodingMode.ADVANCED, 4)]
    public void RowModelAndPathStayInStep(CodingMode mode, int seed)
    {
        // The field gives the edit methods access to the app, and the local disposes of it when
        // the test ends.
        using var driver = app = Start(mode);
        (random, isAdvanced) = (new Random(seed), mode == CodingMode.ADVANCED);
        var order = PanelOrder(app);

        for (var i = 0; i < Edits; i++)
        {
            ChooseEdit()();
            Assert.Equal(string.Join(", ", program), Model());
            Assert.All(procedures, procedure => Assert.Equal(string.Join(", ", procedure.Value), Model(procedure.Key)));
            Assert.Equal(string.Join(", ", Stacks.Select(Caption)), app.RowOnScreen());
            // Blocks stand 179 apart around 960: four of them are at 602, 781, 960 and 1139.
            Assert.All(Row, block => Assert.Equal(960 + 179 * (block.Index - Row.Count / 2f), block.GameObject.Position.X, 0.01));
            Assert.Equal(Row.Reverse(), app.All<CodingBlockScript>());
            Assert.Equal(order, PanelOrder(app));

            // Otherwise the next edit catches the ship in flight.
            if (random.Next(3) == 0 || i == Edits - 1)
                AssertPathShowsProgram();
        }
    }

    /// <summary>
    /// The arms are tried in order, and a failed guard passes the draw on. A 10 becomes Move when
    /// eight blocks fill the row, and a 17 becomes Add when it is empty, so Move, Remove, Clear and
    /// Blink always have a block to work on.
    /// </summary>
    Action ChooseEdit() => random.Next(20) switch
    {
        < 4 when isAdvanced => EditProcedure,
        < 7 when isAdvanced && program.Count > 0 => TuneBlock,
        < 13 when Stacks.Count < BlocksThatFit => Add,
        _ when program.Count == 0 => Add,
        < 16 => Move,
        < 19 => Remove,
        _ => random.Next(2) == 0 ? Clear : Blink,
    };

    void Add()
    {
        // Offers calls of filled procedures only, since the palette shows no call for an empty
        // one.
        var step = NewCommand([.. Moves, .. procedures.Where(p => p.Value.Count > 0).Select(p => p.Key)]);
        var place = random.Next(Stacks.Count + 1);
        app.AddBlock(Moves.Contains(step.command) ? step.command : $"Call{step.command}", place);
        // Turns a place among blocks into an index among commands: place 1, behind a "forward x2",
        // is index 2.
        program.Insert(Stacks.Take(place).Sum(stack => stack.Count), step);
        if (isAdvanced)
            Tune(step);
    }

    void Move()
    {
        // Read once, because the property builds new lists on each read and the changes below
        // would be lost.
        var stacks = Stacks;
        var (from, to) = (random.Next(stacks.Count), random.Next(stacks.Count));
        app.MoveBlock(from, to);
        // The block is taken out first, so the target counts the remaining ones: moving 0 to 2 in
        // a, b, c gives b, c, a.
        stacks.Insert(to, stacks.PopAt(from));
        program = [.. stacks.SelectMany(stack => stack)];
    }

    void Remove()
    {
        var index = random.Next(Stacks.Count);
        app.ThrowAway(Row[index]);
        // Relies on commands being compared by identity. By value, Except would also merge all
        // equal steps, such as every "forward 15", into one.
        program = [.. program.Except(Stacks[index])];
    }

    void Clear() => EmptyWithBin(program);

    void Blink()
    {
        app.TapAndSettle("EyesButton");
        Remove();
        app.TapAndSettle("EyesButton");
    }

    void TuneBlock()
    {
        var index = random.Next(program.Count);
        app.Tap(Row[index].GameObject);
        app.Settle();
        Tune(program[index]);
    }

    void EditProcedure()
    {
        var (name, body) = procedures.ElementAt(random.Next(procedures.Count));
        app.TapAndSettle(name);
        for (var edits = random.Next(1, 4); edits > 0; edits--)
        {
            var choice = random.Next(8);
            // An empty body always gets a block and a full one never does: at eight blocks a low
            // draw deletes instead.
            if (body.Count == 0 || (choice < 5 && body.Count < 8))
            {
                body.Add(NewCommand(Moves));
                app.AddToProcedure(body[^1].command);
                Tune(body[^1]);
            }
            else if (choice < 7)
            {
                var index = random.Next(body.Count);
                app.ThrowAway(ProcedureBlocks[index]);
                body.RemoveAt(index);
            }
            else
            {
                EmptyWithBin(body);
            }
            Assert.Equal(string.Join(", ", body.Select(step => Caption([step]))), app.ProcedureOnScreen());
        }

        app.TapBeside();
        // Looks at the body only on closing, so a procedure that was emptied and refilled in one
        // visit keeps its calls.
        program.RemoveAll(step => step.command == name && body.Count == 0);
    }

    void EmptyWithBin(List<Command> list)
    {
        // The bin may still be busy with a block thrown away just before.
        app.WaitUntil(app.IsBinUsable, within: 1);
        app.Tap("Bin");
        app.AnswerAndSettle(yes: true);
        list.Clear();
    }

    void Tune(Command step)
    {
        var steps = random.Next(-2, 4);
        app.StepArgument(steps);
        app.TapBeside();
        // Arguments stop at 1, so a call at 1 stepped by -2 stays there. The command changed is
        // the one already in the list, which keeps the expected state current.
        step.argument = Math.Max(1, step.argument + steps);
    }

    Command NewCommand(string[] choices)
    {
        var command = choices[random.Next(choices.Length)];
        var length = isAdvanced ? 5 : 15;
        return new Command(command, command is "left" or "right" ? 90 : procedures.ContainsKey(command) ? 1 : length);
    }

    string Caption(List<Command> stack) => stack switch
    {
        [{ command: "left" or "right" } turn] when isAdvanced => $"{turn} °",
        [{ command: "forward" or "backward" } move] when isAdvanced => $"{move} cm",
        [var call] when isAdvanced => $"{call.command} x{call.argument}",
        [var single] => single.command,
        _ => $"{stack[0].command} x{stack.Count}",
    };

    void AssertPathShowsProgram()
    {
        List<Vector2> corners = [];
        // Heading 90 is up, and turns add no corner: forward 5, right 90, backward 5 gives (0, 5)
        // and (-5, 5).
        var (position, heading) = (Vector2.Zero, 90f);
        foreach (var step in program.SelectMany(Expand))
        {
            if (step.command is "left" or "right")
                heading += step.command == "left" ? step.argument : -step.argument;
            else
                corners.Add(position += Maths.Direction(heading) * (step.command == "forward" ? step.argument : -step.argument));
        }
        app.AssertPathRunsThrough(corners);
        app.AssertPathShowsModel();
    }

    /// <summary>
    /// One level is enough, as bodies are filled from Moves alone and never hold calls.
    /// </summary>
    IEnumerable<Command> Expand(Command step) => procedures.TryGetValue(step.command, out var body)
        ? Enumerable.Repeat(body, step.argument).SelectMany(steps => steps)
        : [step];
}
