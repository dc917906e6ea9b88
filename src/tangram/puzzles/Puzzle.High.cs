/*
 * Lays out four animals in which some pieces must be mirrored as well as turned and grown. Left
 * and right parts are drawn as mirror images with uneven sides, so no turn carries one onto the
 * other. The Puzzle constructor still gives such a pair one form: the first cut creates it, and
 * the second gets a Pose with IsMirrored set. Mirrored in a Scatter is separate from that, as it
 * tells how the piece starts compared with its own slot. Keep pairs exact when editing, because
 * corners more than 2 units off split them into two forms.
 */
using static Vorn.TextKeys;

namespace Vorn.Tangram;

public sealed partial class Puzzle
{
    /// <summary>
    /// Nine slots come down to six forms, since eyes, tufts and wings pair up. The eyes are regular
    /// hexagons with sides of about 115, so they match after any sixth of a turn and need no
    /// mirroring. The tufts, with sides of about 161, 116 and 178, do: the right one's pose is the
    /// left one's form mirrored. The branch is a slanted parallelogram without a mirror axis, so
    /// its mirrored start cannot be put right by turning.
    /// </summary>
    public static Puzzle Owl() => new(
        new("LeftEye", HEXAGON, Swatch.Sun, new(740, 240, Grows: 1),
            [(0, 202), (0, 87), (-100, 29), (-200, 87), (-200, 202), (-100, 260)]),
        new("RightEye", HEXAGON, Swatch.Sun, new(-440, 150),
            [(100, 260), (200, 202), (200, 87), (100, 29), (0, 87), (0, 202)]),
        new("LeftTuft", TRIANGLE, Swatch.Orange, new(-770, -30, Turns: 2, Mirrored: true),
            [(-250, 355), (-200, 202), (-100, 260)]),
        new("RightTuft", TRIANGLE, Swatch.Orange, new(750, -200, Turns: 1),
            [(100, 260), (200, 202), (250, 355)]),
        new("Chest", PENTAGON, Swatch.Teal, new(420, 220, Turns: 1, Grows: 2),
            [(0, 87), (100, 29), (150, -186), (-150, -186), (-100, 29)]),
        new("Belly", TRAPEZOID, Swatch.Pink, new(450, -120, Turns: 2),
            [(-150, -186), (150, -186), (80, -320), (-80, -320)]),
        new("LeftWing", TRAPEZOID, Swatch.Sky, new(-560, -180, Turns: 1, Mirrored: true),
            [(-175, -294), (-255, -150), (-200, 87), (-100, 29)]),
        new("RightWing", TRAPEZOID, Swatch.Sky, new(-730, 240, Turns: 2, Grows: 1),
            [(100, 29), (200, 87), (255, -150), (175, -294)]),
        new("Branch", PARALLELOGRAM, Swatch.Coral, new(700, 30, Grows: 1, Mirrored: true),
            [(-190, -320), (230, -320), (190, -400), (-230, -400)]));

    /// <summary>
    /// Each wing is a fan of three triangles that meet at (-250, 180) or (250, 180), so moving that
    /// point means editing all three. Inner corners lie on the neighbour's long side: the arm's
    /// edge from (-80, -220) to (-250, 180) passes x -124 at about -116, where the wing begins. In
    /// each of the four left and right pairs just one piece starts mirrored, so both pieces of a
    /// pair start with the same handedness.
    /// </summary>
    public static Puzzle Bat() => new(
        new("Head", HEXAGON, Swatch.Pink, new(-790, -20, Turns: 2, Grows: 1),
            [(-105, 150), (105, 150), (148, 60), (80, -20), (-80, -20), (-148, 60)]),
        new("LeftEar", TRIANGLE, Swatch.Orange, new(200, 330, Turns: 1, Mirrored: true),
            [(-120, 280), (-105, 150), (-10, 150)]),
        new("RightEar", TRIANGLE, Swatch.Orange, new(550, 80, Turns: 3),
            [(10, 150), (105, 150), (120, 280)]),
        new("Body", PENTAGON, Swatch.Sun, new(680, -110, Turns: 1, Grows: 1),
            [(-80, -20), (80, -20), (80, -220), (0, -310), (-80, -220)]),
        new("LeftArm", TRIANGLE, Swatch.Sky, new(-290, 320, Turns: 1, Grows: 1, Mirrored: true),
            [(-80, -220), (-250, 180), (-80, -20)]),
        new("RightArm", TRIANGLE, Swatch.Sky, new(710, -270, Turns: 2, Grows: 1),
            [(80, -20), (250, 180), (80, -220)]),
        new("LeftWing", TRIANGLE, Swatch.Teal, new(-650, -190, Turns: 2),
            [(-124, -116), (-300, -220), (-250, 180)]),
        new("RightWing", TRIANGLE, Swatch.Teal, new(-680, 210, Turns: 1, Mirrored: true),
            [(250, 180), (300, -220), (124, -116)]),
        new("LeftWingTip", TRIANGLE, Swatch.Green, new(780, 150, Turns: 3, Grows: 1),
            [(-281, -68), (-460, -110), (-250, 180)]),
        new("RightWingTip", TRIANGLE, Swatch.Green, new(620, 290, Turns: 1, Mirrored: true),
            [(250, 180), (460, -110), (281, -68)]));

    /// <summary>
    /// The face is a regular hexagon about (-210, 70) with sides of about 130. Five of its sides
    /// carry a mane piece and the sixth, from (-80, 70) to (-145, -43), joins the body. The manes
    /// are one pentagon in steps of 60 degrees, equal within the tolerance despite rounding, so any
    /// mane piece fits any mane slot. The legs slant opposite ways, 30 units each, and share a form
    /// only through a mirrored pose.
    /// </summary>
    public static Puzzle Lion() => new(
        new("Face", HEXAGON, Swatch.Sun, new(-790, 10, Grows: 1),
            [(-80, 70), (-145, -43), (-275, -43), (-340, 70), (-275, 183), (-145, 183)]),
        new("ChinMane", PENTAGON, Swatch.Orange, new(780, 30, Turns: 1),
            [(-145, -43), (-275, -43), (-310, -135), (-210, -180), (-110, -135)]),
        new("CheekMane", PENTAGON, Swatch.Orange, new(810, 270, Turns: 2, Grows: 1),
            [(-275, -43), (-340, 70), (-438, 54), (-427, -55), (-338, -119)]),
        new("TempleMane", PENTAGON, Swatch.Orange, new(-590, -70, Turns: 3),
            [(-340, 70), (-275, 183), (-338, 259), (-427, 195), (-438, 86)]),
        new("CrownMane", PENTAGON, Swatch.Orange, new(800, -220, Turns: 1, Grows: 1),
            [(-275, 183), (-145, 183), (-110, 275), (-210, 320), (-310, 275)]),
        new("NapeMane", PENTAGON, Swatch.Orange, new(-790, -210, Turns: 4),
            [(-145, 183), (-80, 70), (18, 86), (7, 195), (-82, 259)]),
        new("Body", PENTAGON, Swatch.Sky, new(-750, 240, Turns: 1, Grows: 2),
            [(-80, 70), (-145, -43), (-70, -240), (270, -240), (270, -30)]),
        new("FrontLeg", PARALLELOGRAM, Swatch.Teal, new(590, -140, Turns: 1, Mirrored: true),
            [(-50, -240), (70, -240), (40, -400), (-80, -400)]),
        new("BackLeg", PARALLELOGRAM, Swatch.Teal, new(600, 210, Turns: 2),
            [(300, -400), (180, -400), (150, -240), (270, -240)]),
        new("Tail", PARALLELOGRAM, Swatch.Green, new(-550, 220, Turns: 1, Mirrored: true),
            [(270, -30), (270, -130), (375, -20), (375, 80)]),
        new("Tuft", PENTAGON, Swatch.Coral, new(-550, -260, Turns: 2),
            [(375, 80), (375, -20), (455, 10), (470, 110), (430, 190)]));

    /// <summary>
    /// Eight legs make four forms, each a pair mirrored about x 0. On each side the hind and upper
    /// legs split the body's slanted edge at (±134, 80), and the lower and front legs meet on the
    /// head's edge at (±110, -80). The lower legs are the pair without a mirrored start, so their
    /// pieces begin with opposite handedness and each needs only turning for its own slot.
    /// </summary>
    public static Puzzle Spider() => new(
        new("Body", HEXAGON, Swatch.Coral, new(-660, 20, Turns: 2, Grows: 2),
            [(-80, 290), (80, 290), (165, 170), (110, 10), (-110, 10), (-165, 170)]),
        new("Head", HEXAGON, Swatch.Pink, new(600, -10, Turns: 1, Grows: 1),
            [(-110, 10), (110, 10), (110, -170), (50, -230), (-50, -230), (-110, -170)]),
        new("LeftHindLeg", TRAPEZOID, Swatch.Sky, new(-720, -270, Turns: 1, Mirrored: true),
            [(-165, 170), (-385, 350), (-297, 213), (-134, 80)]),
        new("RightHindLeg", TRAPEZOID, Swatch.Sky, new(720, -210, Turns: 2),
            [(134, 80), (297, 213), (385, 350), (165, 170)]),
        new("LeftUpperLeg", TRAPEZOID, Swatch.Teal, new(-630, 180, Grows: 1, Mirrored: true),
            [(-134, 80), (-480, 170), (-345, 71), (-110, 10)]),
        new("RightUpperLeg", TRAPEZOID, Swatch.Teal, new(-510, -60, Turns: 1, Grows: 1),
            [(110, 10), (345, 71), (480, 170), (134, 80)]),
        new("LeftLowerLeg", TRAPEZOID, Swatch.Green, new(-730, -140, Turns: 2),
            [(-110, -80), (-470, -200), (-333, -74), (-110, 0)]),
        new("RightLowerLeg", TRAPEZOID, Swatch.Green, new(-750, 230, Turns: 1),
            [(110, 0), (333, -74), (470, -200), (110, -80)]),
        new("LeftFrontLeg", TRAPEZOID, Swatch.Sun, new(700, 180, Turns: 1),
            [(-110, -170), (-350, -390), (-283, -238), (-110, -80)]),
        new("RightFrontLeg", TRAPEZOID, Swatch.Sun, new(820, 130, Turns: 2, Mirrored: true),
            [(110, -80), (283, -238), (350, -390), (110, -170)]));
}
