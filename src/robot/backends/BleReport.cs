namespace Bluetooth;

/// <summary>Something that happened on a central's link, with the bytes that were written or notified.</summary>
public readonly record struct BleReport(BleReportKind Kind, byte[]? Data = null);
