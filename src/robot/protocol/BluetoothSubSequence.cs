using Bluetooth;

namespace Vorn;

/// <summary>One packet of a program: as many commands as the robot takes in one frame.</summary>
public sealed class BluetoothSubSequence(int lenght, List<BluetoothCommand> commands)
{
    /// <summary>The number of moves and turns that the robot makes, counting every turn of a loop.</summary>
    public int Lenght { get; set; } = lenght;

    public List<BluetoothCommand> Commands { get; set; } = commands;
}
