namespace Vorn;

/// <summary>The hand that shows a child what to touch. Its fingertip is its pivot, and it never catches the pointer.</summary>
public static class Hints
{
    /// <summary>A hand that points. <see cref="TapHint"/> makes it tap while the child presses.</summary>
    public static GameObject Tap(bool inWorld = false) =>
        (inWorld ? new GameObject("TapHint") : Ui.Group("TapHint"))
            .With(new Figure("hand", GameObjectName.TUTORIAL_BASE_ANIMANTION));
}
