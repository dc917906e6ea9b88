namespace Vorn.Coding;

/// <summary>Gates at both ends of the row, shown while it holds more blocks than fit.</summary>
public sealed class BarrierScript(string appearanceAnimationName, string rotationAnimationName, string disappearanceAnimationName)
    : Component
{
    Figure? graphic;
    Routine? disableRoutine;

    /// <summary>Set when a loaded program overflows the row before this component has started.</summary>
    bool HasBarrierToAppear { get; set; }

    protected override void OnEnable()
    {
        SequencePanelScript.SequenceOverBoard += Appear;
        SequencePanelScript.SequenceInBoard += Disappear;
    }

    protected override void OnDisable()
    {
        SequencePanelScript.SequenceOverBoard -= Appear;
        SequencePanelScript.SequenceInBoard -= Disappear;
    }

    protected override void OnStart()
    {
        graphic = Get<Figure>();
        graphic.Enabled = false;
        if (HasBarrierToAppear)
            Appear();
    }

    void Appear()
    {
        HasBarrierToAppear = graphic is null;
        if (graphic is null)
            return;

        disableRoutine?.Stop();
        graphic.Enabled = true;
        graphic.Play(appearanceAnimationName);
        graphic.Queue(rotationAnimationName, loop: true);
    }

    void Disappear()
    {
        HasBarrierToAppear = false;
        if (graphic is null)
            return;

        var disappearAnimationDuration = graphic.Play(disappearanceAnimationName).Duration;
        disableRoutine?.Stop();
        disableRoutine = After(disappearAnimationDuration, () => graphic.Enabled = false);
    }
}
