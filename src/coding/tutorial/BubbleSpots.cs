using static Vorn.Coding.TutorialStep;

namespace Vorn.Coding;

/// <summary>Where each bubble stands at each step: beside what it speaks of, and clear of a dragged block's way.</summary>
static class BubbleSpots
{
    /// <summary>The middle of the band below the row, which is free whenever the palette is not in use.</summary>
    const float BandY = 124;

    const float Usual = 800;
    const float Wide = 1100;
    const float AcrossPalette = 1320;
    const float BandHeight = 160;
    const float SafeMargin = 48;

    /// <summary>How far the bin and the play button reach into the band from the sides of the screen.</summary>
    const float Corner = 224;

    static readonly BubbleSpot OverRow = new(new Vector2(1060, 330), Wide);
    static readonly BubbleSpot RobotBesidePath = new(new Vector2(540, 690), 470) { Height = 230 };
    static readonly BubbleSpot BesidePath = BubbleSpot.LeftOf(new Vector2(770, 680), 650) with { Height = 280 };
    static readonly BubbleSpot BesideFirstSlot = BubbleSpot.LeftOf(new Vector2(1500, 826), 980);

    public static BubbleSpot Starting(int step, bool isRunning) =>
        step == SquareDone ? BesidePath : OverRow;

    public static BubbleSpot Small(int step, bool isRunning) => RobotBesidePath;

    public static BubbleSpot SmallCenter(int step, bool isRunning) => OverRow with { Width = 500 };

    public static BubbleSpot Procedure(int step, bool isRunning) => BesideFirstSlot;

    public static BubbleSpot Tap(int step, bool isRunning) => BesidePath;

    public static BubbleSpot Center(int step, bool isRunning) => (step, isRunning) switch
    {
        (PressPlay or PlayHouse, true) => BubbleSpot.LeftOf(new Vector2(1700, BandY), AcrossPalette) with { Height = BandHeight },
        (Save, true) => UnderTopBar(1600, centerX: 1460),
        (Save, false) => new(new Vector2(1060, BandY - 4), Wide) { Height = BandHeight },
        (SeeLoad, _) => UnderTopBar(1502, centerX: 1460),
        (SwitchMode, _) => UnderTopBar(560, centerX: 460),
        _ => RobotBesidePath with { Height = 320 },
    };

    public static BubbleSpot Argument(int step, bool isRunning) => (step, isRunning) switch
    {
        (ProcedureDone, true) => BesideFirstSlot,
        (ProcedureDone, false) => AboveArgument(0, Usual, lean: -60),
        (TuneCall or TuneRidge, _) => AboveArgument(ArgumentPanel.ButtonX, Wide, lean: -194),
        _ => AboveArgument(-ArgumentPanel.ButtonX, Usual, lean: 60),
    };

    /// <summary>On the side of a palette block that has more room: clear of the corner's button, or else right over it.</summary>
    public static Func<int, bool, BubbleSpot> Beside(CodingBlockSprite block) => (_, _) =>
    {
        const float Clearance = 72;
        var x = Palette.ScreenX(block, GameControllerScript.Instance.IsAdvanced);
        var room = MathF.Max(x, Stage.Width - x) - Clearance - BubbleSpot.TailLength;
        var width = room - Corner >= Usual ? MathF.Min(room - Corner, Wide) : room - SafeMargin;
        var spot = x < Stage.Width / 2
            ? BubbleSpot.RightOf(new Vector2(x + Clearance, BandY), width)
            : BubbleSpot.LeftOf(new Vector2(x - Clearance, BandY), width);
        return spot with { Height = BandHeight };
    };

    static BubbleSpot AboveArgument(float x, float width, float lean) =>
        BubbleSpot.Above(new Vector2(ArgumentPanel.ScreenX + x, 196), width, lean);

    /// <summary>Narrow enough to stand on either side of the ship, and low enough to leave room for the hand.</summary>
    static BubbleSpot UnderTopBar(float targetX, float centerX) =>
        new(new Vector2(centerX, 700), Usual, new Vector2(targetX, 902)) { Height = 240 };
}
