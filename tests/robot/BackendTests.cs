using Bluetooth.AndroidPlugin;

namespace Vorn.Tests.Robot;

public sealed class BackendTests
{
    [Fact]
    public void The_Android_device_list_names_the_nameless_and_survives_a_repeated_address()
    {
        var plugin = new AndroidBluetoothPlugin(() => new Activity([("A", "Vorn"), ("B", null), ("A", "Vorn")]));

        Assert.Equal([new("A", "Vorn"), new("B", "UnKnown device")], plugin._GetBleDeviceList().ToList());
    }

    sealed class Activity((string Address, string? Name)[] devices) : IJavaObject
    {
        public void Call(string method, params object[] arguments) => throw new MissingMethodException(method);

        public T Call<T>(string method, params object[] arguments) => (T)((method, arguments) switch
        {
            ("GetBleDeviceCount", []) => (object)devices.Length,
            ("GetBleDeviceName", [int position]) => devices[position].Name!,
            ("GetBleDeviceAddress", [int position]) => devices[position].Address,
            _ => throw new MissingMethodException(method),
        });
    }
}
