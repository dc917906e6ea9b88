/*
 * Lays out four animals whose pieces start merely turned, with no growing or mirroring needed.
 * Each call builds a new Puzzle, whose constructor turns the cuts into slots in the order given
 * and lets a later cut reuse the form of an earlier one that it matches. Corners may run in either
 * direction, as Outline.Of reverses clockwise ones. Neighbours touch along shared edges, so moving
 * a corner means moving its neighbours' corners too.
 */
using static Vorn.TextKeys;

namespace Vorn.Tangram;

public sealed partial class Puzzle
{
    /// <summary>
    /// The ear's first two corners lie on the head's upper side, rounded to whole units: at x -270
    /// that side is at -187.7, hence -188. No two slots share a form.
    /// </summary>
    public static Puzzle Mouse() => new(
        new("Head", TRIANGLE, Swatch.Sun, new(-690, -90, Turns: 3),
            [(-430, -260), (-120, -120), (-120, -400)]),
        new("Ear", HEXAGON, Swatch.Pink, new(-760, 240),
            [(-270, -188), (-156, -136), (-144, -12), (-245, 61), (-359, 10), (-372, -115)]),
        new("Body", HEXAGON, Swatch.Sky, new(660, -80, Turns: 1),
            [(-120, -120), (10, -30), (150, -60), (240, -230), (220, -400), (-120, -400)]),
        new("Tail", PARALLELOGRAM, Swatch.Green, new(630, 220, Turns: 2),
            [(229, -323), (220, -400), (390, -350), (399, -273)]),
        new("TailTip", TRIANGLE, Swatch.Orange, new(810, 240, Turns: 1),
            [(399, -273), (314, -298), (390, -20)]));

    /// <summary>
    /// The ears mirror each other but are equilateral, with sides of about 180, so a half turn
    /// carries one onto the other. They share a form with TurnSymmetry 3.
    /// </summary>
    public static Puzzle Cat() => new(
        new("Head", PENTAGON, Swatch.Pink, new(590, -100, Turns: 2),
            [(-70, 230), (112, 125), (40, -50), (-180, -50), (-252, 125)]),
        new("LeftEar", TRIANGLE, Swatch.Sun, new(-510, 230, Turns: 1),
            [(-252, 305), (-252, 125), (-96, 215)]),
        new("RightEar", TRIANGLE, Swatch.Sun, new(-380, -210, Turns: 3),
            [(-44, 215), (112, 125), (112, 305)]),
        new("Body", TRAPEZOID, Swatch.Sky, new(-660, -40, Turns: 1),
            [(-140, -50), (0, -50), (105, -400), (-245, -400)]),
        new("Tail", PARALLELOGRAM, Swatch.Green, new(450, 230, Turns: 2),
            [(81, -320), (105, -400), (280, -330), (256, -250)]),
        new("TailTip", PARALLELOGRAM, Swatch.Orange, new(760, 180, Turns: 1),
            [(256, -250), (176, -282), (206, -62), (286, -30)]));

    /// <summary>
    /// The legs are one trapezoid moved by 270, so their pieces are interchangeable though they
    /// start with different Turns. The head, 210 each way, has TurnSymmetry 4.
    /// </summary>
    public static Puzzle Dog() => new(
        new("Head", SQUARE, Swatch.Sun, new(640, -130, Turns: 1),
            [(-240, 170), (-30, 170), (-30, -40), (-240, -40)]),
        new("Snout", TRAPEZOID, Swatch.Coral, new(-780, 230, Turns: 2),
            [(-390, 80), (-240, 80), (-240, -40), (-355, -40)]),
        new("Ear", TRIANGLE, Swatch.Pink, new(-460, 260, Turns: 1),
            [(-30, 170), (100, 30), (-30, 10)]),
        new("Body", RECTANGLE, Swatch.Sky, new(-660, -70, Turns: 1),
            [(-100, -40), (300, -40), (300, -230), (-100, -230)]),
        new("FrontLeg", TRAPEZOID, Swatch.Teal, new(100, 260, Turns: 3),
            [(-100, -230), (30, -230), (10, -400), (-80, -400)]),
        new("BackLeg", TRAPEZOID, Swatch.Teal, new(550, 240, Turns: 2),
            [(170, -230), (300, -230), (280, -400), (190, -400)]),
        new("Tail", TRIANGLE, Swatch.Green, new(790, 150, Turns: 4),
            [(195, -40), (300, -40), (380, 150)]));

    /// <summary>
    /// The ears mirror each other about x -230. Two of their sides measure about 214, so turning
    /// alone fits either piece in either slot; uneven sides would call for a mirror press.
    /// </summary>
    public static Puzzle Fox() => new(
        new("Head", RHOMBUS, Swatch.Orange, new(520, -80, Turns: 1),
            [(-230, 140), (-20, 19), (-230, -102), (-440, 19)]),
        new("LeftEar", TRIANGLE, Swatch.Coral, new(-800, -180, Turns: 2),
            [(-432, 254), (-400, 42), (-265, 120)]),
        new("RightEar", TRIANGLE, Swatch.Coral, new(780, 230, Turns: 1),
            [(-195, 120), (-60, 42), (-28, 254)]),
        new("Body", PENTAGON, Swatch.Sun, new(-720, 90, Turns: 2),
            [(-195, -82), (-105, -30), (140, -30), (165, -220), (-165, -220)]),
        new("FrontLeg", TRIANGLE, Swatch.Teal, new(-580, 280, Turns: 4),
            [(-165, -220), (-45, -220), (-105, -400)]),
        new("BackLeg", TRIANGLE, Swatch.Teal, new(-550, -230, Turns: 3),
            [(45, -220), (165, -220), (105, -400)]),
        new("Tail", PENTAGON, Swatch.Pink, new(780, -100, Turns: 1),
            [(140, -30), (170, 150), (430, 270), (390, 20), (152, -120)]));
}
