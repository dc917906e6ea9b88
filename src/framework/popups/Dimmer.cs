namespace Vorn;

/// <summary>Works one dim layer: darkens it behind a popup, lets a tap on it answer, and takes it away again.</summary>
/// <param name="fader">The dim layer, inactive and clear while no popup is shown.</param>
public sealed class Dimmer(FaderScript fader)
{
    Routine? faderRoutine;
    int tweenId;

    public FaderScript Fader => fader;

    public TapTrigger? FirstTap => fader.TryGet<TapTrigger>();

    /// <summary>Adds one more answer to a tap. They stack, and stay until removed.</summary>
    public void AddTap(Action<PointerEvent> action) => fader.GameObject.Add(new TapTrigger(action));

    /// <summary>Removes the first answer at the end of the frame, so a second call in one frame removes nothing more.</summary>
    public void RemoveTap() => FirstTap?.Destroy();

    /// <summary>A routine for the popup's owner to start. The tap is armed only once the popup has faded in.</summary>
    public IEnumerator<Wait> Show(Action? show, Action? tap, bool darken)
    {
        if (darken)
            Darken();
        show?.Invoke();

        yield return Wait.Seconds(fader.FadingTime);
        if (tap is not null)
            AddTap(_ => tap());
    }

    /// <summary>A routine for the popup's owner to start. Without lightening, a flow's next popup reuses the layer.</summary>
    public IEnumerator<Wait> Close(Action? close, bool lighten)
    {
        RemoveTap();
        close?.Invoke();
        if (lighten)
            Lighten();

        yield return Wait.Seconds(fader.FadingTime);
    }

    /// <summary>Shows the layer and fades it in from nothing.</summary>
    public void Darken()
    {
        Interrupt();
        fader.GameObject.SetActive(true);
        tweenId = fader.FadeInToValue(FadingController.Instance.BackgroundDarkness);
    }

    /// <summary>Fades the layer out but leaves it there, still catching the pointer.</summary>
    public void MakeClear()
    {
        Interrupt();
        tweenId = fader.FadeOut();
    }

    /// <summary>Fades the layer out and then deactivates it.</summary>
    public void Lighten()
    {
        if (!fader.GameObject.IsActive)
            return;

        MakeClear();
        faderRoutine = fader.After(fader.FadingTime, () => fader.GameObject.SetActive(false));
    }

    void Interrupt()
    {
        faderRoutine?.Stop();
        Tween.Cancel(tweenId);
    }
}
