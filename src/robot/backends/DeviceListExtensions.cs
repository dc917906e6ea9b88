namespace Bluetooth;

/// <summary>What the back-ends share of building a device list.</summary>
static class DeviceListExtensions
{
    /// <summary>Reads the devices one by one. An address that is listed twice counts once.</summary>
    public static Dictionary<string, string> CollectDevices(this IBluetoothPlugin plugin, string nameOfNameless)
    {
        var devices = new Dictionary<string, string>();
        var count = plugin._GetBleDeviceCount();
        for (var position = 0; position < count; position++)
        {
            var name = plugin._GetBleDeviceName(position) ?? nameOfNameless;
            devices.TryAdd(plugin._GetBleDeviceAddress(position), name);
        }
        return devices;
    }
}
