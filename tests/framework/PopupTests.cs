/*
 * Exercises the confirmation question, the speech bubble and the tutorial intro, mostly where taps
 * or closes come quickly after one another. Start places a single popup on a canvas beside the
 * scene services. Ask opens the question with callbacks that go through Answer, which logs the
 * choice and closes the panel, so a double answer would show as a second log entry. Panel reads
 * the singleton, so it may be used only once an app is running.
 */
namespace Vorn.Tests.Framework;

public sealed class PopupTests
{
    /// <summary>
    /// A screen point outside the popup, where a tap lands on the dim layer.
    /// </summary>
    static readonly Vector2 Beside = new(50, 50);

    readonly List<string> log = [];

    static ConfirmationPopupPanel Panel => ConfirmationPopupPanel.Instance;

    [Fact]
    public void A_tap_beside_a_question_cancels_it_only_once_it_has_faded_in()
    {
        using var app = Start(Dialogs.ConfirmationPanel());
        Ask();

        // This tap comes while the question is still fading in and must be ignored; the later one
        // at the same point counts. The tap on the popup itself never cancels.
        app.Tap(Beside);
        app.Wait(0.2f);
        app.Tap("ConfirmationPopup");
        Assert.Empty(log);
        Assert.Equal(0.5f, app.Find("DimLayer").Get<CanvasGroup>().Alpha);

        app.Tap(Beside);
        Assert.Equal(["no"], log);
        Assert.DoesNotContain("click", app.Sounds);
        // The fade-out takes 0.2 s, after which both the popup and its dim layer are gone, not
        // merely transparent.
        Assert.Equal(0.2f, app.WaitUntil(() => app.FindAll("ConfirmationPopup") is []), 0.02f);
        Assert.Empty(app.FindAll("DimLayer"));
    }

    [Fact]
    public void A_question_answers_at_once_and_only_once()
    {
        using var app = Start(Dialogs.ConfirmationPanel());
        Ask();

        // No wait after Ask: unlike a tap beside the popup, the buttons answer during the fade-in.
        app.Tap("YesButton");
        app.Tap("NoButton");
        app.Tap(Beside);

        Assert.Equal(["yes"], log);
        Assert.Contains("click", app.Sounds);
    }

    [Fact]
    public void A_yes_that_leaves_the_question_open_makes_it_inert_but_a_tap_beside_still_says_no()
    {
        using var app = Start(Dialogs.ConfirmationPanel());
        // These callbacks only log and do not close the panel, unlike those of Ask, so the
        // question is still on screen for the later taps.
        Panel.ShowConfirmationPopup("Sure?", () => log.Add("yes"), () => log.Add("no"));
        app.Wait(0.3f);

        app.Tap("YesButton");
        app.Tap("NoButton");
        app.Tap(Beside);
        app.Wait(1);

        Assert.Equal(["yes", "no"], log);
        Assert.Equal(["Sure?"], app.VisibleTexts);
    }

    [Fact]
    public void A_question_asked_after_two_quick_closes_stays()
    {
        using var app = Start(Dialogs.ConfirmationPanel());
        Ask();
        app.Wait(0.5f);

        // The closes and the new question are three frames apart, about 0.1 s in all, less than
        // the 0.2 s fade-out. Neither earlier close may take the new question away when its time
        // is up, and the one-second wait would reveal it.
        Panel.CloseConfirmationPopup();
        app.Step(3);
        Panel.CloseConfirmationPopup();
        app.Step(3);
        Ask();
        app.Wait(1);

        Assert.Equal(["Sure?"], app.VisibleTexts);
        app.Tap("YesButton");
        Assert.Equal(["yes"], log);
    }

    [Fact]
    public void A_bubble_shown_after_two_quick_closes_stays()
    {
        using var app = Start(Dialogs.Bubble("Bubble", out var bubble, tailTip: null));
        bubble.GameObject.SetActive(true);
        bubble.ShowPopup("Hello");
        app.Wait(0.5f);

        bubble.ClosePopup();
        app.Step(3);
        bubble.ClosePopup();
        app.Step(3);
        // The object is activated again before the new text is shown, just as for the first text.
        // The wait that follows gives both earlier closes time to finish.
        bubble.GameObject.SetActive(true);
        bubble.ShowPopup("Again");
        app.Wait(1);

        Assert.Equal(["Again"], app.VisibleTexts);
    }

    [Fact]
    public void Taps_on_the_dim_layer_stack_and_one_frame_removes_only_the_first()
    {
        using var app = Start(Dialogs.ConfirmationPanel());
        Panel.AddFaderPointerClickTrigger(_ => log.Add("first"));
        Panel.AddFaderPointerClickTrigger(_ => log.Add("second"));
        // Both removals happen in one frame and count as one, so the second trigger survives. It
        // then runs before the question's own cancel.
        Panel.RemoveFaderPointerClickTrigger();
        Panel.RemoveFaderPointerClickTrigger();
        Ask();
        app.Wait(0.3f);

        app.Tap(Beside);

        Assert.Equal(["second", "no"], log);
    }

    [Fact]
    public void A_panel_without_a_dim_layer_takes_no_taps()
    {
        using var app = Start(Ui.Layer("Panel").With(new BarePanel().As(out var panel)));

        panel.AddFaderPointerClickTrigger(_ => log.Add("tap"));
        // With no dim layer there is nothing to hold a trigger: adding and removing do nothing and
        // must not throw, and the getter returns null.
        Assert.Null(panel.GetPointerClickTrigger());
        panel.RemoveFaderPointerClickTrigger();
    }

    /// <summary>
    /// The static event reaches the scene before the callback passed to ShowPopup runs. The button
    /// is tapped twice, so a popup that stayed active would double both entries.
    /// </summary>
    [Theory]
    [InlineData("StartTutorialButton", "start event,start callback")]
    [InlineData("JumpTutorialButton", "skip event,skip callback")]
    public void The_intro_tells_the_scene_before_its_owner_and_then_goes_inert(string button, string expected)
    {
        using var app = Start(Dialogs.TutorialIntro(new TutorialIntroPopupScript("T01").As(out var intro)).Shown());
        TutorialIntroPopupScript.StartTutorial += () => log.Add("start event");
        TutorialIntroPopupScript.JumpTutorial += () => log.Add("skip event");
        intro.ShowPopup("Title", "Message", "Skip", "Go", () => log.Add("start callback"), () => log.Add("skip callback"));

        app.Tap(button);
        app.Tap(button);

        Assert.Equal(expected, string.Join(',', log));
    }

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 13f)]
    public void A_bubble_shows_its_last_letter_when_it_said_it_would_at_any_frame_rate(float frameTime)
    {
        using var app = Start(Dialogs.Bubble("Bubble", out var bubble, tailTip: null).Shown());
        var label = app.All<Label>()[0];
        // Forty characters with the space, at 0.05 s each, give the 2 s that
        // WriteMessageProgressive returns.
        var message = new string('a', 19) + ' ' + new string('b', 20);

        Assert.Equal(2, bubble.WriteMessageProgressive(message), 0.001f);
        Assert.Equal(message, label.PlainText);
        // The step count times the frame time is one second, as 144 or 13 frames, so half of the
        // 40 letters must show by then. Each shown letter carries its own opaque colour tag, which
        // is what gets counted; the full text is in the label from the start.
        app.Step((int)MathF.Round(1 / frameTime), frameTime);
        Assert.Equal(20, label.Text.AsSpan().Count("#ffffffff"));
        app.Step((int)MathF.Round(1 / frameTime), frameTime);
        Assert.Equal(40, label.Text.AsSpan().Count("#ffffffff"));

        bubble.WriteMessageProgressive(message);
        // Plain text ends the writing in progress; a writer left running would overwrite
        // "Replaced" during the next second.
        bubble.ShowPopup("Replaced");
        app.Wait(1);
        Assert.Equal("Replaced", label.Text);
    }

    static AppDriver Start(GameObject content) =>
        AppDriver.Start(() => [SceneServices.Build(Music.Menu), Canvas.OnScreen("Canvas").With(content)]);

    void Ask() => Panel.ShowConfirmationPopup("Sure?", () => Answer("yes"), () => Answer("no"));

    void Answer(string answer)
    {
        // Logged before closing, so the answer is on record whatever the close sets off.
        log.Add(answer);
        Panel.CloseConfirmationPopup();
    }

    /// <summary>A panel without a dim layer.</summary>
    sealed class BarePanel() : AbstractPopupPanelScript<BarePanel>(backgroundFader: null);
}
