using System.Collections.Concurrent;

namespace Vorn.Tests;

/// <summary>A device within reach of the stand-in BlueZ's radio.</summary>
sealed class StandInDevice(string address, string name, string service = "fff0")
{
    public string Address => address;

    public string Name => name;

    /// <summary>The short UUID of its one service, which holds the characteristics fff1 and fff2.</summary>
    public string Service => service;

    public string Path => $"{StandInBlueZ.AdapterPath}/dev_{address.Replace(':', '_')}";

    public string ServicePath => Path + "/service0004";

    public string NotifyPath => ServicePath + "/char0005";

    public string WritePath => ServicePath + "/char0008";

    /// <summary>A silent device does not advertise, and answers neither a connection nor a write.</summary>
    public bool IsSilent { get; set; }

    public bool RefusesWrites { get; set; }

    public bool RefusesNotifications { get; set; }

    public ConcurrentQueue<string> Received { get; } = new();
}
