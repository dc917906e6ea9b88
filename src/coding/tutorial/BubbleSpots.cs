using static Vorn.Coding.TutorialStep;

namespace Vorn.Coding;

/// <summary>Where each bubble stands at each step: beside what it speaks of, and clear of a dragged block's way.</summary>
static class BubbleSpots
{
    /// <summary>The middle of the band below the row, which is free whenever the palette is not in use.</summary>
    const float BandY = 124;

    const float Usual = 820;
    const float Wide = 1100;

    static readonly BubbleSpot OverRow = new(new Vector2(1060, 330), Wide);
    static readonly BubbleSpot BesidePath = BubbleSpot.LeftOf(new Vector2(770, 680), 650) with { Height = 280 };
    static readonly BubbleSpot BesideFirstSlot = BubbleSpot.LeftOf(new Vector2(1500, 836), 900);

    public static BubbleSpot Starting(int step, bool isRunning) =>
        step == SquareDone ? BesidePath : OverRow;

    public static BubbleSpot Small(int step, bool isRunning) => new(new Vector2(520, 700), 460) { Height = 210 };

    public static BubbleSpot SmallCenter(int step, bool isRunning) => OverRow with { Width = 500 };

    public static BubbleSpot Procedure(int step, bool isRunning) => BesideFirstSlot;

    public static BubbleSpot Tap(int step, bool isRunning) => BesidePath;

    public static BubbleSpot Center(int step, bool isRunning) => (step, isRunning) switch
    {
        (PressPlay or PlayHouse, true) => BubbleSpot.LeftOf(new Vector2(1700, BandY), Wide),
        (Save, true) => BubbleSpot.Below(new Vector2(1606, 904), Wide, lean: -420),
        (Save, false) => new(new Vector2(1060, BandY - 8), Wide),
        (SeeLoad, _) => BubbleSpot.Below(new Vector2(1502, 900), Wide, lean: -320),
        (SwitchMode, _) => BubbleSpot.Below(new Vector2(270, 904), Wide, lean: 390),
        _ => OverRow,
    };

    public static BubbleSpot Argument(int step, bool isRunning) => (step, isRunning) switch
    {
        (ProcedureDone, true) => BesideFirstSlot,
        (ProcedureDone, false) => BubbleSpot.Above(new Vector2(960, 196), Usual, lean: -60),
        (TuneCall or TuneRidge, _) => BubbleSpot.Above(new Vector2(1156, 196), Wide, lean: -100),
        _ => BubbleSpot.Above(new Vector2(764, 196), Usual, lean: -60),
    };

    /// <summary>On the side of a palette block that has more room.</summary>
    public static Func<int, bool, BubbleSpot> Beside(CodingBlockSprite block) => (_, _) =>
    {
        const float Clearance = 76;
        var x = Palette.ScreenX(block, GameControllerScript.Instance.IsAdvanced);
        return x < Stage.Width / 2
            ? BubbleSpot.RightOf(new Vector2(x + Clearance, BandY + 26), Usual) with { Center = new(x + 160 + Usual / 2, BandY) }
            : BubbleSpot.LeftOf(new Vector2(x - Clearance, BandY), Usual);
    };
}
