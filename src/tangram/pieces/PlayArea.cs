namespace Vorn.Tangram;

/// <summary>Where a piece's middle may go: never out of the window or under a button, where it would be lost.</summary>
public static class PlayArea
{
    // In canvas units from the middle of the stage.
    const float Side = 900;
    const float Top = 350;
    const float Bottom = -400;
    const float ToolsLeft = 420;
    const float ToolsTop = -300;

    /// <summary>The allowed point of the world that stands in for one that a piece is dragged to.</summary>
    public static Vector2 Clamp(Vector2 world)
    {
        var point = world * Stage.WorldUnit;
        return new Box(-Side, point.X > ToolsLeft ? ToolsTop : Bottom, Side, Top).Clamp(point) / Stage.WorldUnit;
    }
}
