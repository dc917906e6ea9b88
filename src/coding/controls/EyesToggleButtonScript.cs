namespace Vorn.Coding;

/// <summary>The eye of the invisible mode, which is on while open. It opens by itself when the robot starts a run.</summary>
public sealed class EyesToggleButtonScript(Art toggleOnBaseSprite) : ToggleSpriteButtonScript(toggleOnBaseSprite)
{
    bool IsStartSequence { get; set; }

    protected override void OnEnable() => BluetoothControllerScript.SequenceExecutionStart += OnSequenceStart;

    protected override void OnUpdate()
    {
        if (IsStartSequence)
            Get<Toggle>().IsOn = true;
        IsStartSequence = false;
    }

    protected override void OnDisable() => BluetoothControllerScript.SequenceExecutionStart -= OnSequenceStart;

    void OnSequenceStart() => IsStartSequence = true;
}
