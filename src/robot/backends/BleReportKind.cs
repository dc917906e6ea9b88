namespace Bluetooth;

/// <summary>What a central can tell about its link.</summary>
public enum BleReportKind
{
    /// <summary>The radio link stands, but cannot be used yet.</summary>
    Connected,

    /// <summary>The device has the profile: notifications can be switched on and writes made.</summary>
    Discovered,

    /// <summary>The link was lost or the attempt failed. This is the last report about it.</summary>
    Disconnected,

    /// <summary>The oldest accepted write has been completed.</summary>
    Written,

    /// <summary>The connected device's notify characteristic, and nothing else, has spoken.</summary>
    Notified,
}
