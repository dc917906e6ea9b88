/*
 * Plays random actions on the board and checks again and again that the lines on the screen match
 * the program. Act picks each action, and the local functions carry it out. All chance comes from
 * one seeded generator, so a failing seed repeats the same choices, and an added or moved call to
 * it changes all that follow.
 */
using Vorn.FreeDrawing;
using static Vorn.GameObjectName;
using static Vorn.Tests.Drawing.BoardView;

namespace Vorn.Tests.Drawing;

/// <summary>Strokes, undos, redos, hand changes, clears, saves and loads in any order, and often in haste.</summary>
public sealed class RandomDrawingTests
{
    const int Actions = 250;

    static readonly string[] Buttons =
        [UNDO_BUTTON, UNDO_BUTTON, REDO_BUTTON, REDO_BUTTON, LEFT_CURSOR_BUTTON, RIGHT_CURSOR_BUTTON];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Picture_and_program_never_fall_out_of_step(int seed)
    {
        var random = new Random(seed);
        using var app = DrawingPlay.Start();
        for (var i = 0; i < Actions; i++)
        {
            Act(random.Next(100), name: $"N{i}");
            // AssertInStep waits for rest, so checking after about one action in three leaves the
            // others to run into each other.
            if (random.Next(3) == 0)
                app.AssertInStep();
        }

        void Act(int choice, string name)
        {
            // Of 100 choices, 60 tap a button, 34 scribble, 3 clear and 3 save and load. An
            // unplaced pencil is placed first, and an empty board is scribbled on, having nothing
            // to clear or save.
            if (choice < 60)
                app.Tap(Buttons[random.Next(Buttons.Length)]);
            else if (!PencilScript.Instance.IsPlaced)
                app.PlacePencil(Somewhere(new(26, 11)));
            else if (choice < 94 || Program.Length == 0)
                Scribble();
            else if (choice < 97)
                Clear();
            else
                SaveAndLoad(name);
        }

        Vector2 Somewhere(Vector2 reach) => reach * new Vector2(2 * random.NextSingle() - 1, 2 * random.NextSingle() - 1);

        void Scribble()
        {
            app.GrabPencil(hold: random.Next(3) > 0);
            for (var legs = random.Next(1, 4); legs > 0; legs--)
            {
                // One leg in four stays within 1 cm of the tip, to try lines too short to keep.
                // The others may aim beyond the board.
                app.LeadPencil(random.Next(4) == 0 ? app.Tip() + Somewhere(Vector2.One) : Somewhere(new(30, 14)));
                app.Wait(random.Next(2) * DrawingPlay.Pause);
            }

            app.Release();
        }

        void Clear()
        {
            app.TapAndFade(BIN_BUTTON);
            app.Answer(yes: true);
        }

        void SaveAndLoad(string name)
        {
            app.SaveDrawing(name);
            var (corners, program, pencil) = (app.Corners(), Program, PencilScript.Instance);
            app.LoadDrawing(name);
            // Loading brings a new pencil, so a load that did nothing is caught here.
            Assert.NotSame(pencil, PencilScript.Instance);
            Assert.Equal(program, Program);
            AssertShape(corners, app.Corners());
        }
    }
}
