using System.Text;

namespace Bluetooth;

/// <summary>The form in which the robot's ASCII crosses the plugin boundary: two upper-case hex digits a character.</summary>
public static class HexText
{
    public static string Encode(string ascii) => Convert.ToHexString(Encoding.ASCII.GetBytes(ascii));

    public static string Decode(string hex) => Encoding.ASCII.GetString(Convert.FromHexString(hex));
}
