using System.Collections;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Runtime.Loader;
using Bluetooth;
using Bluetooth.AndroidPlugin;
using Bluetooth.EditorPlugin;
using Bluetooth.IOSPlugin;

namespace Vorn.Tests.Robot;

// Each back-end is two dozen lines that look alike, where the likely fault is a line that calls its neighbour's function.
public sealed class BackendTests
{
    /// <summary>
    /// Expected and actual calls both follow this one array, so the order that reflection happens
    /// to give doesn't matter.
    /// </summary>
    static readonly MethodInfo[] Operations = typeof(IBluetoothPlugin).GetMethods();

    [Fact]
    public void The_facade_hands_each_operation_to_the_one_of_its_name()
    {
        using var app = AppDriver.Start(() => []);
        List<string> calls = [];
        BluetoothPlugin.Use(StandIn.For<IBluetoothPlugin>((method, arguments) =>
        {
            calls.Add(Call(method.Name, arguments));
            return Blank(method.ReturnType);
        }));

        // The facade's static methods have the interface's names without the leading underscore:
        // `_ScanLeDevice` is reached as `ScanLeDevice`.
        foreach (var operation in Operations)
            typeof(BluetoothPlugin).GetMethod(operation.Name[1..])!.Invoke(null, ArgumentsOf(operation));

        Assert.Equal(Operations.Select(operation => Call(operation.Name, ArgumentsOf(operation))), calls);
    }

    [Fact]
    public void Android_calls_the_activity_by_the_names_that_its_plugin_knows()
    {
        // Holds the operations whose Java call differs from their own name and arguments. Null
        // means that no call is expected.
        var odd = new Dictionary<string, string?>
        {
            ["_ScanLeDevice"] = "scanLeDevice(True)",
            ["_GetBleDeviceList"] = "GetBleDeviceCount()",
            ["_GetGattServiceUuid"] = "GetGattServicesUuid()",
            ["_GetGattCharacteristicUuid"] = "GetGattCharacteristicsUuid()",
            ["_SetObjectName"] = null,
        };

        Assert.All(Operations, operation =>
        {
            // A fresh activity for each operation keeps the calls apart. It has no devices, so the
            // device list stops after asking for the count.
            var activity = new Activity([]);
            operation.Invoke(new AndroidBluetoothPlugin(() => activity), ArgumentsOf(operation));

            var usual = Call(operation.Name[1..], ArgumentsOf(operation));
            // For `_SetObjectName` the lookup finds the stored null and not the usual call, and
            // `FirstOrDefault` gives null when nothing was called. Only the first call is
            // compared.
            Assert.Equal(odd.GetValueOrDefault(operation.Name, usual), activity.Calls.FirstOrDefault());
        });
    }

    [Fact]
    public void The_Android_device_list_names_the_nameless_and_survives_a_repeated_address()
    {
        // Three positions are read: the second has no name and gets the substitute, and the third
        // repeats address A and must not add an entry or throw.
        var plugin = new AndroidBluetoothPlugin(() => new Activity([("A", "Vorn"), ("B", null), ("A", "Vorn")]));

        Assert.Equal([new("A", "Vorn"), new("B", "UnKnown device")], plugin._GetBleDeviceList().ToList());
    }

    [Fact]
    public void On_iOS_each_operation_is_bound_to_the_native_function_of_its_name_or_does_nothing()
    {
        string[] idle =
        [
            "_SetBleServiceOnReceiveCallback", "_RemoveBleServiceOnReceiveCallback",
            "_CloseBleDevice", "_GoToGPSSetting", "_StartLogRecording", "_StopLogRecording",
        ];

        // This process lacks the functions, so each call fails with the name of the one it looked for.
        static nint ThisProcess(Assembly caller, string library) =>
            library == "__Internal" ? NativeLibrary.GetMainProgramHandle() : 0;
        // The runtime asks this handler when it can't find a library by itself. With the handle of
        // the main program for `__Internal`, the call gets as far as looking for the function; a 0
        // leaves other libraries unresolved.
        AssemblyLoadContext.Default.ResolvingUnmanagedDll += ThisProcess;

        Assert.All(Operations, operation =>
        {
            var error = Record.Exception(() => operation.Invoke(new IOSBluetoothPlugin(), ArgumentsOf(operation)));

            // The device list begins by asking for the count, so that is the function it fails on.
            var function = operation.Name == "_GetBleDeviceList" ? "GetBleDeviceCount" : operation.Name[1..];
            if (idle.Contains(operation.Name))
                Assert.Null(error);
            else
                Assert.Contains($"'{function}'", Assert.IsType<EntryPointNotFoundException>(error?.InnerException).Message);
        });
    }

    [Fact]
    public void The_editor_writes_one_line_for_each_call_and_finds_nothing() => Assert.All(Operations, operation =>
    {
        using var log = new StringWriter();

        var result = operation.Invoke(new EditorBluetoothPlugin(log), ArgumentsOf(operation));

        Assert.Equal($"BLUETOOTH: {operation.Name}{log.NewLine}", log.ToString());
        // The pattern covers each kind of empty result: nothing returned, false, zero, empty text
        // and an empty collection.
        Assert.True(result is null or false or 0 or "" or ICollection { Count: 0 });
    });

    /// <summary>Each text is its parameter's name, so that two which change places are noticed.</summary>
    static object?[] ArgumentsOf(MethodInfo operation) =>
    [
        .. operation.GetParameters().Select(parameter => Blank(parameter.ParameterType) switch
        {
            bool => true,
            int => 7,
            _ when parameter.ParameterType == typeof(string) => parameter.Name,
            _ => Activator.CreateInstance(parameter.ParameterType),
        }),
    ];

    /// <summary>
    /// Gives false for bool, 0 for int, and null for classes and strings. Void counts as a value
    /// type but can't be created, so it is excluded and gives null.
    /// </summary>
    static object? Blank(Type type) => type.IsValueType && type != typeof(void) ? Activator.CreateInstance(type) : null;

    /// <summary>
    /// Booleans print as `True`, so `scanLeDevice` with true becomes "scanLeDevice(True)".
    /// </summary>
    static string Call(string method, object?[] arguments) => $"{method}({string.Join(", ", arguments)})";

    /// <summary>Stands in for the Java side, and writes down its calls.</summary>
    sealed class Activity((string Address, string? Name)[] devices) : IJavaObject
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// The class name is needed because `Call` alone would mean this class's own methods.
        /// </summary>
        public void Call(string method, params object[] arguments) => Calls.Add(BackendTests.Call(method, arguments));

        /// <summary>
        /// Records the call first, then answers from the list of devices. A position past the end
        /// gives null. Other methods return the activity itself where `T` allows it, so that calls
        /// can be chained, and otherwise a blank, because casting null to a value type would throw.
        /// </summary>
        public T Call<T>(string method, params object[] arguments)
        {
            Call(method, arguments);
            return (T)((method, arguments) switch
            {
                ("GetBleDeviceCount", []) => devices.Length,
                ("GetBleDeviceName", [int position]) => devices.ElementAtOrDefault(position).Name,
                ("GetBleDeviceAddress", [int position]) => devices.ElementAtOrDefault(position).Address,
                _ => this is T ? this : Blank(typeof(T)),
            })!;
        }
    }
}
