/*
 * Checks how the program model is turned into packets of robot commands, first by their decoded
 * text and then by how they are split at a limit of 35 commands.
 */
using Bluetooth;

namespace Vorn.Tests.Robot;

public sealed class PacketTests
{
    /// <summary>
    /// Turns below 5 go the long way round: left 4 becomes right 356. A repeated call sends its
    /// body once between 0700 and 0701, so "P1 3, P1 1" counts 6 + 2 = 8 actions.
    /// </summary>
    [Theory]
    [InlineData("forward 15, backward 1, right 90, left 360", "0001 0015|0002 0001|0003 0090|0004 0360", 4)]
    [InlineData("left 4, right 1, left 5", "0003 0356|0004 0359|0004 0005", 3)]
    [InlineData("P1 3, P1 1", "0700 0003|0001 0002|0003 0357|0701|0001 0002|0003 0357", 8)]
    [InlineData("P2 2, P2 1", "0700 0002|0701", 0)]
    [InlineData("", "", 0)]
    public void A_program_becomes_the_commands_that_the_robot_knows(string main, string wire, int actions)
    {
        Programs.Set(main, "forward 2, left 3");

        var packet = Assert.Single(SequenceManager.GetBluetoothSequence(35));

        Assert.Equal(wire, string.Join('|', packet.Commands.Select(command => HexText.Decode(command.Payload))));
        Assert.Equal(actions, packet.Lenght);
    }

    /// <summary>
    /// "P1 3" needs 4 commands for 6 actions. After 31 moves it fits exactly, giving 35/37; after
    /// 32 it moves whole to the next packet.
    /// </summary>
    [Theory]
    [InlineData(34, "forward 1", "35/35")]
    [InlineData(35, "forward 1", "35/35 1/1")]
    [InlineData(33, "P1 1", "35/35")]
    [InlineData(34, "P1 1", "34/34 2/2")]
    [InlineData(31, "P1 3", "35/37")]
    [InlineData(32, "P1 3", "32/32 4/6")]
    public void A_packet_is_closed_only_when_the_next_step_does_not_fit_whole(int moves, string last, string commandsAndActions)
    {
        Programs.Set(string.Concat(Enumerable.Repeat("left 10, ", moves)) + last, "forward 2, left 30");

        var packets = SequenceManager.GetBluetoothSequence(35);

        Assert.Equal(commandsAndActions, string.Join(' ', packets.Select(packet => $"{packet.Commands.Count}/{packet.Lenght}")));
    }
}
