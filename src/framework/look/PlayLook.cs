namespace Vorn;

/// <summary>The face of the button that starts the robot: dim without one, and a stop button while it runs.</summary>
public sealed class PlayLook(Figure mySkelGraphic) : Component
{
    const string playTapAnim = "play";
    const string stopWaitingAnim = "stop_waiting";
    const string stopTapAnim = "stop";
    const string playWaitingAnim = "play_waiting";

    static readonly Color disabledColor = Color.Hex(0x9C86C8);

    /// <summary>The button, in its corner of the screen.</summary>
    public static GameObject Build() =>
        Ui.Area(GameObjectName.PLAY_BUTTON, Theme.MainActionSize, Theme.MainActionSize).AtMainAction().With(
            new Button(),
            new ClickableObjectScript(),
            Ui.Figure("Face", "play-button", playWaitingAnim).Has(out Figure figure),
            new PressLook(figure.GameObject),
            new PlayLook(figure));

    public void SetLit(bool isLit) => mySkelGraphic.Color = isLit ? Color.White : disabledColor;

    public void ShowStop() => Change(playTapAnim, stopWaitingAnim);

    public void ShowPlay() => Change(stopTapAnim, playWaitingAnim);

    void Change(string transition, string loop)
    {
        mySkelGraphic.Play(transition);
        mySkelGraphic.Queue(loop, loop: true);
    }
}
