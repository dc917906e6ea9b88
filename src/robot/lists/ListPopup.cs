namespace Vorn;

/// <summary>A popup with a scrolling list, which a loading text or a message can replace.</summary>
public abstract class ListPopup(ListPopupParts parts) : FadingWindowScript
{
    const float DotTime = 0.2f;
    const int MostDots = 3;

    readonly Label alternativeText = parts.Message;
    readonly Label loadingText = parts.Loading;
    Routine? openingCoroutine;
    Routine? loadingCoroutine;

    /// <summary>Its owner answers by closing the popup, as it does for a tap beside it.</summary>
    public Button CloseButton => parts.CloseButton;

    /// <summary>True from the end of the fade-in until the close begins.</summary>
    public bool IsInteractable => myCanvasGroup.Interactable;

    protected ScrollView myScrollRect => parts.Scroll;

    protected GameObject Content => parts.Scroll.Content;

    protected float ContentHeight
    {
        get => Content.Rect.Size.Y;
        set => Content.Rect.Size = Content.Rect.Size with { Y = value };
    }

    GameObject Porthole => parts.Robot.GameObject.GetParent();

    public FaderScript GetFader() => myFader;

    /// <summary>Replaces the entries by a message whose dots come and go until they are stopped.</summary>
    public virtual void ShowLoadingText(string message)
    {
        ShowInPlaceOfEntries(loadingText, message, Mood.Busy);

        // The label is set flush left and then centred by hand, so the words hold still while dots are added.
        var place = loadingText.GameObject.Rect;
        place.AnchoredPosition = place.AnchoredPosition with { X = (place.Size.X - loadingText.TextSize.X) / 2 };
        Restart(ref loadingCoroutine, LoadingRoutine(message));
    }

    public void StopLoadingText()
    {
        loadingCoroutine?.Stop();
        loadingText.Text = "";
    }

    /// <summary>Replaces the entries by a message.</summary>
    public virtual void WriteText(string message, Mood mood) => ShowInPlaceOfEntries(alternativeText, message, mood);

    /// <summary>Fades in at the top of the list. The caller activates the popup's object first.</summary>
    protected void Open()
    {
        myScrollRect.NormalizedPosition = 1;
        FadeIn();
        Restart(ref openingCoroutine, FadeInRoutine());
    }

    protected void Close(float time)
    {
        openingCoroutine?.Stop();
        FadeOutAndClose(time);
    }

    /// <summary>Takes away any message and shows the entries again.</summary>
    protected void ShowEntries()
    {
        HideTexts();
        Porthole.SetActive(false);
        Content.SetActive(true);
    }

    protected override void OnClosed() => ShowEntries();

    void ShowInPlaceOfEntries(Label label, string message, Mood mood)
    {
        HideTexts();
        Content.SetActive(false);
        label.Text = message;
        label.GameObject.SetActive(true);

        Porthole.SetActive(true);
        parts.Robot.Play(ClipFor(mood), loop: true);
    }

    void HideTexts()
    {
        StopLoadingText();
        alternativeText.Text = "";
        loadingText.GameObject.SetActive(false);
        alternativeText.GameObject.SetActive(false);
    }

    IEnumerator<Wait> FadeInRoutine()
    {
        myCanvasGroup.Interactable = false;
        yield return Wait.Seconds(myFader.FadingTime);
        myCanvasGroup.Interactable = true;
    }

    IEnumerator<Wait> LoadingRoutine(string message)
    {
        for (var dots = 0; ; dots = (dots + 1) % (MostDots + 1))
        {
            loadingText.Text = message + new string('.', dots);
            yield return Wait.Seconds(DotTime);
        }
    }

    static string ClipFor(Mood mood) => mood switch
    {
        Mood.Busy => "think",
        Mood.Pleased => "happy",
        Mood.Sorry => "sad",
        _ => "idle",
    };
}
