namespace Vorn;

/// <summary>Singles a button out for one step of a tutorial: above the dark layer, with a hand pointing at it.</summary>
public sealed class Spotlight
{
    /// <summary>Nearer than this to the bottom of the screen a hand would be cut off, so a smaller one is used.</summary>
    const float HandLength = 190;
    const float SmallHand = 0.62f;

    readonly GameObject button;
    readonly TapHint myTapAnim;
    Lift? lift;

    /// <param name="hintPosition">Where on the button the hand points.</param>
    public Spotlight(ClickableObjectScript clickable, Vector2 hintPosition = default)
    {
        button = clickable.GameObject;
        myTapAnim = new TapHint(() =>
            Hints.Tap().At(hintPosition.X, hintPosition.Y).Scaled(button.Position.Y < HandLength ? SmallHand : 1));
        myTapAnim.Follow(clickable);
    }

    public void Begin(GameObject tutorialPanel)
    {
        lift ??= Lift.Onto(button, tutorialPanel);
        myTapAnim.Show(button);
    }

    public void HideHand() => myTapAnim.Hide();

    public void End()
    {
        HideHand();
        lift?.PutBack();
        lift = null;
    }
}
