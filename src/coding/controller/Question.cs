namespace Vorn.Coding;

/// <summary>A yes-or-no question to the child, which closes on either answer.</summary>
static class Question
{
    public static bool IsOpen => ConfirmationPopupPanel.Instance.IsAsking || BluetoothPanelScript.Instance.IsAsking;

    public static void Ask(string textKey, Action yes, Action? no = null) => Show(Texts.Get(textKey), yes, no);

    /// <summary>Asks a question that is followed by the name of the program, drawing or shape it is about.</summary>
    public static void AskAbout(string name, string textKey, Action yes, Action? no = null) =>
        Show(Texts.Naming(textKey, name), yes, no);

    static void Show(string message, Action yes, Action? no)
    {
        var hub = PopupPanelScript.Instance;
        hub.ShowConfirmationPopup(message, yes + hub.CloseConfirmationPopup, no + hub.CloseConfirmationPopup);
    }
}
