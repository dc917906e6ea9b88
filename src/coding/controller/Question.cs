namespace Vorn.Coding;

/// <summary>A yes-or-no question to the child, which closes on either answer.</summary>
static class Question
{
    public static bool IsOpen => ConfirmationPopupPanel.Instance.IsAsking || BluetoothPanelScript.Instance.IsAsking;

    public static void Ask(string textKey, Action yes, Action? no = null)
    {
        var hub = PopupPanelScript.Instance;
        hub.ShowConfirmationPopup(Texts.Get(textKey), yes + hub.CloseConfirmationPopup, no + hub.CloseConfirmationPopup);
    }
}
