using static System.FormattableString;

namespace Vorn.FreeDrawing;

/// <summary>The read-out of the segment that is being drawn.</summary>
public sealed class TextPanelScript(Label debugDistace, Label debugAngle) : AbstractSingletonScript<TextPanelScript>
{
    public void WriteDistance(int distance) => debugDistace.Text = Invariant($"{distance} cm");

    public void WriteAngle(int angle) => debugAngle.Text = Invariant($"{angle}°");
}
