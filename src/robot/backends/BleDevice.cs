namespace Bluetooth;

/// <summary>A device that a scan has seen: its address, as in "C4:BE:84:12:34:56", and the name it advertises, if any.</summary>
public readonly record struct BleDevice(string Address, string? Name);
