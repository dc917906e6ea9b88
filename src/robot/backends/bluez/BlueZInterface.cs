namespace Bluetooth.BlueZ;

/// <summary>The D-Bus interfaces of BlueZ's objects that a central uses.</summary>
static class BlueZInterface
{
    public const string Adapter = "org.bluez.Adapter1";
    public const string Device = "org.bluez.Device1";
    public const string Service = "org.bluez.GattService1";
    public const string Characteristic = "org.bluez.GattCharacteristic1";
}
