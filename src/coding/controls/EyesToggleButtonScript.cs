namespace Vorn.Coding;

/// <summary>The eye of the invisible mode, which is on while open. It opens by itself when the robot starts a run.</summary>
public sealed class EyesToggleButtonScript(Art toggleOnBaseSprite) : ToggleSpriteButtonScript(toggleOnBaseSprite)
{
    protected override void OnEnable() => BluetoothControllerScript.SequenceExecutionStart += Open;

    protected override void OnDisable() => BluetoothControllerScript.SequenceExecutionStart -= Open;

    void Open() => Get<Toggle>().IsOn = true;
}
