namespace Vorn;

/// <summary>Builds what a scene shows of the robot link.</summary>
public static partial class RobotUi
{
    /// <summary>The button with the connection light, in its corner. The scene's controller hears it by name.</summary>
    public static GameObject ConnectionButton() =>
        Buttons.Toy(GameObjectName.LED_BUTTON, new Vector2(Theme.ToolSize), Theme.ToolSize / 2, Swatch.Violet,
            Ui.Figure("Light", "link/button").Has(out Figure light).With(new BluetoothLedGraphicsScript(light))).AtConnection();

    /// <summary>The connection dialogs with their dim layer. They go above everything else on the scene's canvases.</summary>
    public static GameObject ConnectionPanel() =>
        Ui.Layer("ConnectionPanel").With(
            Dialogs.DimLayer(out var dim, "ConnectionDimLayer").With(new Button()),
            Question(out var question),
            DeviceList(out var devices),
            Result(out var result),
            new BluetoothPanelScript(dim, question, devices, result));

    /// <summary>The notice for a scene's popup panel to show, over its own dim layer, while a program is being sent.</summary>
    public static GameObject SendingNotice(out SendDataPopupScript notice) =>
        Notice("SendingNotice", out var message, out var led, out _, "robot/face-wow").With(
            Status(out var status, "link/sending", "loop"),
            notice = new SendDataPopupScript(message, led, status));

    static GameObject Question(out BluetoothConfirmPopupScript popup) =>
        Dialogs.Card("ConnectionQuestion", 960, 500).At(0, -60).With(
            Light("link/peek", out var led).Anchored(Anchor.Top),
            Dialogs.Message(out var connect, 850, 150, below: 50),
            Ui.Text("Warning", 850, 96, Theme.LabelText - 4, Swatch.Violet.Lip).At(0, 2).Has(out Label warning),
            Dialogs.Message(out var disconnect, 850, 246, below: 50).Named("DisconnectMessage"),
            Buttons.No().Anchored(Anchor.Bottom, -136, 108).Has(out Button no),
            Buttons.Yes().Anchored(Anchor.Bottom, 136, 108).Has(out Button yes),
            popup = new BluetoothConfirmPopupScript(connect, disconnect, warning, led, yes, no));

    static GameObject Result(out ConnectionResultScript popup) =>
        Notice("ConnectionResult", out var message, out var led, out var face, "robot/face-think").With(
            Status(out var status, "link/status"),
            popup = new ConnectionResultScript(message, led, status, face));

    /// <summary>A card with the app on its left, the robot on its right and a message below. The middle is left free.</summary>
    static GameObject Notice(string name, out Label message, out LedAnimScript led, out Sprite face, string mood) =>
        Dialogs.Card(name, 960, 540).With(
            Ui.Well("Sky", 880, 300, 40).At(0, 80),
            Ui.Picture("Device", "link/device").At(-290, 66),
            Ui.Group("Robot").At(280, 48).Scaled(0.6f).With(
                Light("link/antenna", out led, "led_blu").At(0, 140),
                Ui.Picture("Head", "robot/head"),
                Ui.Picture("Face", mood).At(0, -2).Has(out face)),
            Dialogs.Message(out message, 860, 150, below: 362));

    static GameObject Status(out Figure status, string figure, string? loop = null) =>
        Ui.Figure("Status", figure, loop).At(-14, 64).Has(out status);

    static GameObject Light(string figure, out LedAnimScript led, string loop = "led_rosso") =>
        Ui.Figure("Light", figure, loop).Has(out Figure light).With(led = new LedAnimScript(light));
}
