/*
 * Throws random gestures at the editor in both modes, then lets it settle and checks that model,
 * row and layout still agree. Fumble makes one gesture and CalmDown closes what is left open,
 * since the checks hold only at rest. The seed fixes the random choices, so a failing case can be
 * repeated.
 */
using Vorn.Coding;
using static Vorn.Tests.Coding.EditorView;
using static Vorn.Tests.CodingPlay;

namespace Vorn.Tests.Coding;

/// <summary>A hand that presses, drags and lets go all over the editor, and never waits for anything to finish.</summary>
public sealed class HastyHandTests
{
    /// <summary>
    /// RowBlock is listed three times to be chosen more often, 3 times in 17.
    /// </summary>
    static readonly string[] Targets =
    [
        "forward", "left", "CallP1", "RowBlock", "RowBlock", "RowBlock", "PlusArea", "SequenceBorderLeft", "SequenceBorderRight",
        "P1", "ProcedureBlock", "ProcedureEditor", "PlusButton", "Bin", "YesButton", "NoButton", "Sky",
    ];

    /// <summary>
    /// Even seeds play one mode and odd seeds the other.
    /// </summary>
    public static TheoryData<CodingMode, int> Seeds => [.. Enumerable.Range(0, 6).Select(i => ((CodingMode)(i % 2), i))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheEditorComesToRestInOnePiece(CodingMode mode, int seed)
    {
        using var app = Start(mode, string.Join(", ", Enumerable.Repeat("forward 15, left 90", 4)));
        var random = new Random(seed);
        var order = PanelOrder(app);

        for (var round = 0; round < 8; round++)
        {
            for (var i = 0; i < 40; i++)
                Fumble(app, random);
            CalmDown(app);

            // A block stands for as many commands as its multiplier says, so "forward 15" with a
            // multiplier of 3 is written out three times.
            var shown = Row.SelectMany(block => Enumerable.Repeat($"{block.Command} {block.Argument}", block.MultiplierValue));
            Assert.Equal(Model(), string.Join(", ", shown));
            Assert.Equal(Row.Reverse(), app.All<CodingBlockScript>());
            // Each block takes 179 units: a row of 8 makes the sequence 324 + 1432 = 1756 wide.
            Assert.Equal(324 + 179 * Row.Count, app.Find("Sequence").Rect.Size.X, 0.01);
            // Positions count from the middle of the row. With 8 blocks, index 0 lies at -716 and
            // index 4 at 0.
            Assert.All(Row, block => Assert.Equal(179 * (block.Index - Row.Count / 2f), block.GameObject.LocalPosition.X));
            Assert.All(Row, block => Assert.Equal(179, block.LeftDrop.Rect.Size.X + block.RightDrop.Rect.Size.X));
            Assert.Equal(order, PanelOrder(app));
            Assert.Equal(Row.Count > 0, app.IsBinUsable());
            // No block may be left where a broken-off drag dropped it, or under a layer that
            // swallows the touch.
            foreach (var block in app.All<BaseBlockScript>())
            {
                Assert.Equal(block.OriginalAnchoredPosition, block.GameObject.Rect.AnchoredPosition);
                Assert.True(app.CanReach(block.GameObject));
            }
        }
    }

    static void Fumble(AppDriver app, Random random)
    {
        app.Press(Somewhere());
        // At least half the time this is no step at all, so the hand moves on before a frame has
        // seen the press.
        app.Step(random.Next(2) * random.Next(30));
        for (var moves = random.Next(3); moves > 0; moves--)
            app.MoveTo(Somewhere(), random.NextSingle() * 0.15f);

        // About one gesture in twenty loses the window's focus while the finger is down.
        if (random.Next(20) == 0)
            app.LoseFocus();
        app.Release();
        app.Step(random.Next(25));

        Vector2 Somewhere()
        {
            var found = app.FindAll(Targets[random.Next(Targets.Length)]);
            // Many targets exist only at times, such as the answers to a question. The hand then
            // goes for the sky.
            var point = found.Count > 0 && found[0].HasRect ? found[random.Next(found.Count)].Position.XY() : Sky;
            // The shift of up to 50 units makes some touches miss narrowly, and the clamp keeps
            // them within the box.
            return new Box(0, 0, 1919, 880).Clamp(point + new Vector2(random.Next(-50, 50), random.Next(-50, 50)));
        }
    }

    static void CalmDown(AppDriver app)
    {
        // Layers can lie on top of each other, so there are three taps, each after the editor has
        // settled.
        for (var layers = 0; layers < 3; layers++)
        {
            app.Settle();
            app.TapBeside();
        }
    }
}
