namespace Vorn.Coding;

/// <summary>Gates at both ends of the row, shown while it holds more blocks than fit.</summary>
public sealed class BarrierScript(string appearanceAnimationName, string rotationAnimationName, string disappearanceAnimationName)
    : Component
{
    Figure? graphic;
    Routine? disableRoutine;

    // A loaded program can overflow the row before this component has started. The last such news is kept for then.
    bool HasBarrierToAppear { get; set; }
    bool HasBarrierToDisappear { get; set; }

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
        else if (HasBarrierToDisappear)
            Disappear();
    }

    void Appear()
    {
        (HasBarrierToAppear, HasBarrierToDisappear) = (graphic is null, false);
        if (graphic is null)
            return;

        disableRoutine?.Stop();
        graphic.Enabled = true;
        graphic.Play(appearanceAnimationName);
        graphic.Queue(rotationAnimationName, loop: true);
    }

    void Disappear()
    {
        (HasBarrierToAppear, HasBarrierToDisappear) = (false, graphic is null);
        if (graphic is null)
            return;

        var disappearAnimationDuration = graphic.Play(disappearanceAnimationName).Duration;
        disableRoutine?.Stop();
        disableRoutine = After(disappearAnimationDuration, () => graphic.Enabled = false);
    }
}
