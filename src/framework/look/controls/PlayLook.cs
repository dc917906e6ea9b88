namespace Vorn;

/// <summary>The face of the button that starts the robot: dim without one, and a stop button while it runs.</summary>
public sealed class PlayLook(Figure mySkelGraphic) : Component
{
    const string playTapAnim = "play";
    const string stopWaitingAnim = "stop_waiting";
    const string stopTapAnim = "stop";
    const string playWaitingAnim = "play_waiting";

    static readonly Color disabledColor = Color.Hex(0xB9B2E6);

    /// <summary>The button, in its corner of the screen.</summary>
    public static GameObject Build() =>
        Ui.Area(GameObjectName.PLAY_BUTTON, Theme.MainActionSize, Theme.MainActionSize).AtMainAction().With(
            new Button(),
            new ClickableObjectScript(),
            Ui.Figure("Face", "play-button", playWaitingAnim).Has(out Figure figure),
            new PressLook(figure.GameObject),
            new PlayLook(figure));

    // A tint alone would leave the green face muddy, so the dim button is drawn in white and grey, to take the tint's own hue.
    public void SetLit(bool isLit)
    {
        mySkelGraphic.Color = isLit ? Color.White : disabledColor;
        foreach (var bone in (ReadOnlySpan<string>)["face", "glyph"])
        {
            if (isLit)
                mySkelGraphic.Detach(bone);
            else
                mySkelGraphic.Attach(bone, Art.Load($"play-button/dim-{bone}"));
        }
    }

    public void ShowStop() => Change(playTapAnim, stopWaitingAnim);

    public void ShowPlay() => Change(stopTapAnim, playWaitingAnim);

    void Change(string transition, string loop)
    {
        mySkelGraphic.Play(transition);
        mySkelGraphic.Queue(loop, loop: true);
    }
}
