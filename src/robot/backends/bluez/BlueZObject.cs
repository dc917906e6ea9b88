using System.Collections.Immutable;
using Tmds.DBus.Protocol;

namespace Bluetooth.BlueZ;

/// <summary>One interface of one of BlueZ's objects, with its properties as they were last announced.</summary>
sealed record BlueZObject(string Path, string Interface, ImmutableDictionary<string, VariantValue> Properties)
{
    public bool IsPowered => Flag("Powered");

    public bool IsConnected => Flag("Connected");

    public bool AreServicesResolved => Flag("ServicesResolved");

    /// <summary>BlueZ remembers devices that are long gone, but has a signal strength only for those it hears now.</summary>
    public bool IsHeard => Properties.ContainsKey("RSSI");

    /// <summary>The value of a string or object path property, if it is there.</summary>
    public string? Text(string property) => Properties.GetValueOrDefault(property) switch
    {
        { Type: VariantValueType.String } text => text.GetString(),
        { Type: VariantValueType.ObjectPath } path => path.GetObjectPathAsString(),
        _ => null,
    };

    /// <summary>Compares without regard to case, as suits addresses and UUIDs.</summary>
    public bool Has(string property, string value) => value.Equals(Text(property), StringComparison.OrdinalIgnoreCase);

    bool Flag(string property) =>
        Properties.GetValueOrDefault(property) is { Type: VariantValueType.Bool } flag && flag.GetBool();
}
