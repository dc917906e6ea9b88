namespace Vorn.Coding;

/// <summary>The numbers of the tutorials' steps, named for what the child does in them.</summary>
public static class TutorialStep
{
    // The base tutorial: one block of each kind, a run, a save, and on to the advanced mode.
    public const int AddForward = 1;
    public const int AddRight = 2;
    public const int AddLeft = 3;
    public const int AddBackward = 4;
    public const int WatchShip = 5;
    public const int PressPlay = 6;
    public const int WatchRobot = 7;
    public const int Save = 8;
    public const int SeeLoad = 9;
    public const int SwitchMode = 10;

    // The advanced tutorial builds a house: a procedure called four times for the square, and then the roof.
    public const int OpenProcedure = 20;
    public const int AddSide = 21;
    public const int TuneSide = 22;
    public const int AddCorner = 23;
    public const int ProcedureDone = 24;
    public const int AddCall = 25;
    public const int TuneCall = 26;
    public const int SquareDone = 27;
    public const int AddWall = 28;
    public const int TuneWall = 29;
    public const int AddEaves = 30;
    public const int TuneEaves = 31;
    public const int AddFirstSlope = 32;
    public const int TuneFirstSlope = 33;
    public const int AddRidge = 34;
    public const int TuneRidge = 35;
    public const int AddSecondSlope = 36;
    public const int TuneSecondSlope = 37;
    public const int TapShip = 38;
    public const int FetchRobot = 39;
    public const int PlayHouse = 40;
    public const int WatchHouse = 41;
}
