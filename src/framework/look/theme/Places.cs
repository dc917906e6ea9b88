namespace Vorn;

/// <summary>Where the things go that most scenes have, so that a child finds them in the same corner everywhere.</summary>
public static class Places
{
    const float TopBar = -100;

    public static GameObject AtBack(this GameObject o) => o.Anchored(Anchor.TopLeft, 106, TopBar);

    public static GameObject AtTitle(this GameObject o) => o.Anchored(Anchor.Top, 0, TopBar);

    public static GameObject AtConnection(this GameObject o) => o.Anchored(Anchor.TopRight, -106, TopBar);

    /// <summary>In the top bar's row of tools, counted leftwards from 0 beside the connection button.</summary>
    public static GameObject AtTool(this GameObject o, float index) =>
        o.Anchored(Anchor.TopRight, -282 - index * Theme.ToolPitch, TopBar);

    public static GameObject AtBin(this GameObject o) => o.Anchored(Anchor.BottomLeft, 126, 122);

    public static GameObject AtMainAction(this GameObject o) => o.Anchored(Anchor.BottomRight, -126, 126);
}
