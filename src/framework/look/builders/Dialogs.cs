namespace Vorn;

/// <summary>Dim layers, cards and the windows that every scene shares. They start inactive and clear.</summary>
public static class Dialogs
{
    /// <summary>The layer that darkens the scene behind a popup and catches the taps beside it.</summary>
    public static GameObject DimLayer(out FaderScript fader, string name = "DimLayer") =>
        Ui.Layer(name).With(new Image { Color = Theme.Night }).Fading(0).Has(out fader).Inactive();

    /// <summary>A cream card that fades and pops in. It catches the pointer, so a tap on it is no tap beside it.</summary>
    public static GameObject Card(string name, float width, float height) =>
        Ui.Group(name, width, height)
            .With(new Sprite(Plates.Card(new(width, height), Theme.CardRadius, Swatch.Cream)) { RaycastTarget = true })
            .With(new PopIn())
            .Fading(0).Inactive();

    /// <summary>The robot looking over a card's top edge. Its loops are idle, talk, happy, sad and think.</summary>
    public static GameObject PeekingRobot(string mood = "idle") => Ui.Figure("Robot", "robot-peek", mood).Anchored(Anchor.Top);

    /// <summary>The words on a card, hung from its top edge.</summary>
    public static GameObject Message(out Label label, float width, float height, float below) =>
        Ui.Text("Message", width, height, Theme.DialogText, Theme.Ink)
            .Pivoted(Anchor.Top).Anchored(Anchor.Top, 0, -below).Has(out label);

    /// <summary>The card of a question, without behaviour: no on the left, yes on the right.</summary>
    public static GameObject QuestionCard(string name, out Label message, out Button yes, out Button no) =>
        Card(name, 960, 480).At(0, -60).With(
            PeekingRobot(),
            Message(out message, 850, 230, below: 48),
            Buttons.No().Anchored(Anchor.Bottom, -136, 108).Has(out no),
            Buttons.Yes().Anchored(Anchor.Bottom, 136, 108).Has(out yes));

    public static GameObject Confirmation(out ConfirmationPopupScript popup) =>
        QuestionCard("ConfirmationPopup", out var message, out var yes, out var no)
            .With(popup = new ConfirmationPopupScript(message, yes, no));

    /// <summary>A scene's yes-or-no question with a dim layer and a panel of its own.</summary>
    public static GameObject ConfirmationPanel() =>
        Ui.Layer("ConfirmationPanel").With(
            DimLayer(out var dim),
            Confirmation(out var popup),
            new ConfirmationPopupPanel(dim, popup));

    public static GameObject TutorialIntro(TutorialIntroPopupScript script)
    {
        var card = Card("TutorialIntro", 1040, 560).At(0, -70).With(
            PeekingRobot("happy"),
            Ui.Text("Heading", 860, 70, Theme.TitleText, Swatch.Violet.Lip).Anchored(Anchor.Top, 0, -84).Has(out Label title),
            Message(out var message, 920, 226, below: 134),
            Buttons.Captioned(GameObjectName.JUMP_TUTORIAL_BUTTON, "skip", Swatch.Sun, 440, out var skip)
                .Anchored(Anchor.Bottom, -240, 108),
            Buttons.Captioned(GameObjectName.START_TUTORIAL_BUTTON, "play", Swatch.Green, 440, out var start)
                .Anchored(Anchor.Bottom, 240, 108),
            new TextDimStandardizerScript(skip, start));
        script.Use(title, message, skip, start);
        return card.With(script);
    }

    /// <summary>A tutorial's speech bubble. It lets the pointer through.</summary>
    /// <param name="tailTip">Where the tail ends, from the bubble's middle; 50 to 80 beyond its edge looks best.</param>
    public static GameObject Bubble(
        string name, out TutorialPopupScript bubble, Vector2? tailTip, float width = 820, float height = 230) =>
        BubbleShape(name, out var text, tailTip, width, height).With(bubble = new TutorialPopupScript(text));

    /// <summary>A speech bubble without behaviour.</summary>
    public static GameObject BubbleShape(string name, out Label text, Vector2? tailTip, float width, float height)
    {
        var shape = Ui.Group(name, width, height).Fading(0).Inactive().With(
            new Sprite(Plates.Bubble(new(width, height), tailTip)),
            new PopIn(),
            Ui.Text("Message", width - 80, height - 50, Theme.BubbleText, Color.White).Has(out text));
        text.RichText = true;
        return shape;
    }

    /// <summary>Has a window or a dim layer showing already when its scene opens.</summary>
    public static GameObject Shown(this GameObject window, float alpha = 1)
    {
        window.Get<CanvasGroup>().Alpha = alpha;
        window.SetActive(true);
        return window;
    }
}
