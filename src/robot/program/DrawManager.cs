using static Vorn.SequenceManagement.DrawUtils;

namespace Vorn;

/// <summary>Holds the drawing that was loaded last, so that the reloaded drawing scene can rebuild it.</summary>
public static class DrawManager
{
    /// <summary>In bytes: room for the geometry of the largest program that loads.</summary>
    const int LargestFile = 1024 * 1024;

    static readonly PerRun<State> state = new(() => new State());

    public static Vector3 GetStartingPoint() => state.Value.startingPoint;

    public static List<DrawPoint> GetDrawPoints() => state.Value.drawPoints;

    /// <summary>Forgets the segments. The starting point stays.</summary>
    public static void ClearDraw() => state.Value.drawPoints.Clear();

    public static void SaveDraw(Vector3 startingPoint, IEnumerable<DrawPoint> draw, string path) =>
        Disk.Current.Write((path, new Draw(startingPoint, draw).ToJson()));

    /// <summary>Takes over a drawing file. A faulty file throws and changes nothing.</summary>
    public static void LoadDrawFromFile(string path) => Hold(Read(path));

    internal static Draw Read(string path) => Draw.Parse(TextFile.Read(path, LargestFile));

    internal static void Hold(Draw drawing)
    {
        state.Value.startingPoint = drawing.startingPoint;
        state.Value.drawPoints = [.. drawing.draw];
    }

    /// <summary>The drawing, which outlives its scene.</summary>
    sealed class State
    {
        public Vector3 startingPoint;
        public List<DrawPoint> drawPoints = [];
    }
}
