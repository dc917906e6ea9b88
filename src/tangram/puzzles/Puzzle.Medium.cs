/*
 * Lays out four animals whose pieces may need growing as well as turning, but not mirroring. Each
 * method passes its cuts to the Puzzle constructor, which works out centre, outline, form and pose
 * from the corners alone, so Name and Code play no part in matching. Slots match only at equal
 * size, and Grows changes how a piece starts, not its slot. A corner list may begin at any corner,
 * since Outline.TurnsOnto tries every shift.
 */
using static Vorn.TextKeys;

namespace Vorn.Tangram;

public sealed partial class Puzzle
{
    /// <summary>
    /// The feet are squares of 120 whose lists begin at different corners, yet they share a form
    /// with TurnSymmetry 4. The head is a regular hexagon with no Turns or Grows, so its piece only
    /// has to be moved. Neck and tail start on the shell's slanted sides, at (-161, -184) and (281,
    /// -184).
    /// </summary>
    public static Puzzle Turtle() => new(
        new("Dome", TRAPEZOID, Swatch.Green, new(710, 160, Turns: 1, Grows: 1),
            [(-30, 20), (150, 20), (260, -100), (-140, -100)]),
        new("Shell", TRAPEZOID, Swatch.Teal, new(-320, 210, Grows: 1),
            [(-140, -100), (260, -100), (305, -280), (-185, -280)]),
        new("Neck", PARALLELOGRAM, Swatch.Orange, new(110, 230, Turns: 2),
            [(-161, -184), (-185, -280), (-275, -210), (-251, -114)]),
        new("Head", HEXAGON, Swatch.Sun, new(-730, 190),
            [(-275, -210), (-251, -114), (-322, -45), (-417, -72), (-441, -168), (-370, -237)]),
        new("FrontLeg", SQUARE, Swatch.Coral, new(430, 210, Turns: 1),
            [(-130, -280), (-10, -280), (-10, -400), (-130, -400)]),
        new("BackLeg", SQUARE, Swatch.Coral, new(-720, -150, Turns: 2),
            [(250, -400), (130, -400), (130, -280), (250, -280)]),
        new("Tail", TRIANGLE, Swatch.Pink, new(730, -180, Turns: 3),
            [(281, -184), (305, -280), (435, -280)]));

    /// <summary>
    /// The body is a band about 96 units wide that bends by 60 degrees, with each joint cut along
    /// the line that halves the bend. To shift a joint, move both of its corners in both
    /// neighbours. The belly is the hump after a half turn, 221 and 109 wide and 96 high, so those
    /// two share a form; the other trapezoids differ in length.
    /// </summary>
    public static Puzzle Snake() => new(
        new("Tail", TRIANGLE, Swatch.Pink, new(-640, 280, Turns: 2),
            [(-283, -400), (-216, -283), (-415, -400)]),
        new("Rise", TRAPEZOID, Swatch.Green, new(-530, 10, Turns: 1, Grows: 1),
            [(-283, -400), (-108, -96), (-52, -192), (-172, -400)]),
        new("Hump", TRAPEZOID, Swatch.Sun, new(-780, 30, Turns: 1),
            [(-108, -96), (113, -96), (57, -192), (-52, -192)]),
        new("Fall", PARALLELOGRAM, Swatch.Teal, new(700, 260, Turns: 2),
            [(113, -96), (233, -304), (177, -400), (57, -192)]),
        new("Belly", TRAPEZOID, Swatch.Sun, new(750, -220, Turns: 4),
            [(233, -304), (342, -304), (398, -400), (177, -400)]),
        new("Chest", TRAPEZOID, Swatch.Orange, new(790, 70, Turns: 3),
            [(342, -304), (415, -179), (525, -179), (398, -400)]),
        new("Neck", PARALLELOGRAM, Swatch.Sky, new(50, 300, Turns: 1, Grows: 1),
            [(415, -179), (280, 55), (390, 55), (525, -179)]),
        new("Head", HEXAGON, Swatch.Green, new(-620, -190, Turns: 2, Grows: 1),
            [(280, 55), (510, 55), (545, 125), (420, 215), (290, 215), (240, 135)]));

    /// <summary>
    /// Chest, wing and tail stand along the body's top edge at y -220, between x -280 and 260. The
    /// wing is a true rhombus, with sides of about 230, so it has a mirror axis that the slanted
    /// neck and nape lack. Neck and nape both measure 100 across but differ in length, so neither
    /// piece fits the other's slot.
    /// </summary>
    public static Puzzle Swan() => new(
        new("Body", TRAPEZOID, Swatch.Sky, new(-570, 160, Turns: 1, Grows: 2),
            [(-280, -220), (260, -220), (160, -400), (-180, -400)]),
        new("Chest", TRAPEZOID, Swatch.Teal, new(550, 210, Turns: 2),
            [(-280, -220), (-240, -80), (-140, -80), (-100, -220)]),
        new("Neck", PARALLELOGRAM, Swatch.Green, new(580, -160, Turns: 1, Grows: 1),
            [(-240, -80), (-140, -80), (-30, 130), (-130, 130)]),
        new("Nape", PARALLELOGRAM, Swatch.Orange, new(770, 90, Turns: 2),
            [(-130, 130), (-30, 130), (-85, 295), (-185, 295)]),
        new("Head", PENTAGON, Swatch.Pink, new(-770, 240, Turns: 3),
            [(-185, 295), (-145, 175), (-285, 160), (-320, 245), (-265, 310)]),
        new("Beak", TRIANGLE, Swatch.Coral, new(790, -180, Turns: 1),
            [(-285, 160), (-320, 245), (-425, 125)]),
        new("Wing", RHOMBUS, Swatch.Sun, new(-590, -170, Turns: 2, Grows: 1),
            [(-90, -220), (140, -220), (265, -27), (35, -27)]),
        new("Tail", TRIANGLE, Swatch.Coral, new(-830, -100, Turns: 4),
            [(140, -220), (260, -220), (400, -60)]));

    /// <summary>
    /// Ear, back and belly meet at (80, 20), so that corner appears in three cuts and must change
    /// in all of them. Both legs are 130 by 190 and share a form with TurnSymmetry 2, which makes
    /// their pieces interchangeable. The trunk's upper and lower ends repeat an edge of the head
    /// and of the tip.
    /// </summary>
    public static Puzzle Elephant() => new(
        new("Head", HEXAGON, Swatch.Sky, new(760, -200, Turns: 2, Grows: 1),
            [(-280, 240), (-140, 270), (-140, -40), (-250, -40), (-340, 30), (-340, 150)]),
        new("Ear", HEXAGON, Swatch.Pink, new(-780, 80, Turns: 1, Grows: 2),
            [(-140, 270), (0, 300), (80, 190), (80, 20), (-30, -80), (-140, -40)]),
        new("Back", TRAPEZOID, Swatch.Teal, new(750, 250, Turns: 3),
            [(80, 190), (270, 190), (360, 20), (80, 20)]),
        new("Belly", PENTAGON, Swatch.Sun, new(-580, -40, Turns: 1, Grows: 2),
            [(-30, -80), (80, 20), (360, 20), (360, -210), (-30, -210)]),
        new("FrontLeg", RECTANGLE, Swatch.Coral, new(-760, -200, Turns: 1),
            [(-30, -210), (100, -210), (100, -400), (-30, -400)]),
        new("BackLeg", RECTANGLE, Swatch.Coral, new(630, -30, Turns: 2),
            [(230, -210), (360, -210), (360, -400), (230, -400)]),
        new("Trunk", PARALLELOGRAM, Swatch.Green, new(-760, 270, Turns: 1, Grows: 1),
            [(-340, 30), (-250, -40), (-250, -295), (-340, -225)]),
        new("TrunkTip", TRAPEZOID, Swatch.Orange, new(-530, 210, Turns: 2),
            [(-340, -225), (-250, -295), (-420, -295), (-460, -225)]),
        new("Tail", TRIANGLE, Swatch.Orange, new(520, 230, Turns: 3),
            [(360, 20), (360, -100), (450, -160)]));
}
