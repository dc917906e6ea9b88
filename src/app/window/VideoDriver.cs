namespace Vorn.App;

/// <summary>Which of SDL's ways of reaching the desktop suits the session that the app was started in.</summary>
public static class VideoDriver
{
    /// <summary>What the person who starts the app may set to choose for themselves.</summary>
    public const string Choice = "SDL_VIDEO_DRIVER";

    /// <summary>The systems whose desktop sessions say in DISPLAY and WAYLAND_DISPLAY which display they have.</summary>
    static readonly string[] SessionsNameTheirDisplay = ["Linux", "FreeBSD"];

    /// <summary>
    /// SDL's drivers to try, in order, or null to leave the choice to SDL. Left to itself on Linux, SDL tries Wayland even in
    /// an X11 session, where Wayland's library complains on the console that it finds no session of its own.
    /// </summary>
    /// <param name="variable">Reads the environment.</param>
    /// <param name="isSystem">Whether the app runs on the system of that name.</param>
    /// <exception cref="WindowException">The session has no display.</exception>
    public static string? ForSession(Func<string, string?> variable, Func<string, bool> isSystem)
    {
        if (IsSet(Choice, out var chosen))
            return chosen;
        if (!SessionsNameTheirDisplay.Any(isSystem))
            return null;

        // A Wayland desktop runs X11 programs too, which is the way left where SDL's Wayland cannot start.
        if (IsSet("WAYLAND_DISPLAY", out _))
            return "wayland,x11";
        return IsSet("DISPLAY", out _) ? "x11" : throw new WindowException("no display was found.");

        bool IsSet(string name, out string value) => !string.IsNullOrEmpty(value = variable(name) ?? "");
    }
}
