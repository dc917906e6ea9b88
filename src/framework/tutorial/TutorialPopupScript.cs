namespace Vorn;

/// <summary>The speech bubble in which a tutorial talks, at once or letter by letter.</summary>
public class TutorialPopupScript(Label messageText, float charactersDelay = 0.05f) : FadingWindowScript
{
    const string Hidden = "#ffffff00";
    const string Shown = "#ffffffff";

    Routine? writeMessageRoutine;

    protected Label MessageText => messageText;

    /// <summary>For a scene that opens with the bubble already showing.</summary>
    public virtual void EnableImmediately() => myCanvasGroup.Alpha = 1;

    /// <summary>The caller activates the bubble first.</summary>
    public virtual void ShowPopup(string message)
    {
        messageText.Text = message;
        FadeIn();
    }

    public virtual void ClosePopup()
    {
        writeMessageRoutine?.Stop();
        FadeOutAndClose();
    }

    public void WriteMessage(string message)
    {
        writeMessageRoutine?.Stop();
        messageText.Text = message;
    }

    /// <summary>Reveals a message letter by letter, and returns the seconds until the last one shows.</summary>
    public float WriteMessageProgressive(string message)
    {
        Restart(ref writeMessageRoutine, Reveal(message));
        return message.Length * charactersDelay;
    }

    protected override void OnClosed() => messageText.Text = "";

    // The whole message is laid out from the start, invisibly, so that no word jumps to the next line as it grows.
    IEnumerator<Wait> Reveal(string message)
    {
        messageText.Text = string.Concat(message.Select(letter => $"<color={Hidden}>{letter}</color>"));

        // Each letter is timed from the start: waits that are rounded up to frames would add up.
        var start = Time.Now;
        for (var count = 1; count <= message.Length; count++)
        {
            var due = (float)(start + count * charactersDelay - Time.Now);
            if (due > 0)
                yield return Wait.Seconds(due);

            var text = messageText.Text;
            var next = text.IndexOf(Hidden, StringComparison.Ordinal);
            if (next < 0)
                yield break;
            messageText.Text = string.Concat(text.AsSpan(0, next), Shown, text.AsSpan(next + Hidden.Length));
        }
    }
}
