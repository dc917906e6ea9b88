namespace Vorn.FreeDrawing;

/// <summary>Swallows every touch on what lies behind it while the robot draws, from the very moment the run begins.</summary>
public sealed class BlockingPanelScript : Component
{
    Image myImage => Get<Image>();

    protected override void OnEnable()
    {
        BluetoothControllerScript.SequenceExecutionStart += Block;
        BluetoothControllerScript.RunOver += Unblock;
    }

    protected override void OnDisable()
    {
        BluetoothControllerScript.SequenceExecutionStart -= Block;
        BluetoothControllerScript.RunOver -= Unblock;
    }

    void Block() => myImage.RaycastTarget = true;

    void Unblock() => myImage.RaycastTarget = false;
}
