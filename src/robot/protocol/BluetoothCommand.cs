using System.Globalization;

namespace Bluetooth;

/// <summary>One command for the robot: a code as hex text, and an argument, where 0 or less means none.</summary>
public sealed record BluetoothCommand(string CommandString, int ArgumentValue = 0)
{
    const int LargestArgument = 1000;

    string argumentStringValue =>
        ArgumentValue is > 0 and <= LargestArgument ? ArgumentValue.ToString("0000", CultureInfo.InvariantCulture) : "";

    /// <summary>The argument's four digits as hex text, or the empty string.</summary>
    public string ArgumentString => HexText.Encode(argumentStringValue);

    /// <summary>The whole command as hex text, ready to be written.</summary>
    public string Payload => ArgumentValue > 0 ? CommandString + BluetoothCommandScript.SPACE + ArgumentString : CommandString;

    public string GetCommandMeasureUnit() => CommandString switch
    {
        BluetoothCommandScript.FORWARD or BluetoothCommandScript.BACKWARD => "cm",
        BluetoothCommandScript.LEFT or BluetoothCommandScript.RIGHT => "°",
        _ => "",
    };
}
