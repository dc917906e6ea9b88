namespace Bluetooth;

/// <summary>Calls into the back-end where an error, of whatever kind the platform raises, just means "no".</summary>
static class PluginCall
{
    public static bool Succeeds(Func<bool> call)
    {
        try
        {
            return call();
        }
        catch (Exception error)
        {
            Log.Debug($"BLUETOOTH: {error.Message}");
            return false;
        }
    }

    public static bool Try(Action call) => Succeeds(() =>
    {
        call();
        return true;
    });
}
