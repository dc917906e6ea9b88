namespace Bluetooth;

/// <summary>The service a robot offers and its two characteristics, as UUIDs whose case does not matter.</summary>
public sealed record GattProfile(string Service, string NotifyCharacteristic, string WriteCharacteristic);
