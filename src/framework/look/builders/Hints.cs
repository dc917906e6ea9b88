namespace Vorn;

/// <summary>The hand that shows a child what to touch. Its fingertip is its pivot, and it never catches the pointer.</summary>
public static class Hints
{
    /// <summary>A hand that points. <see cref="TapHint"/> makes it tap while the child presses.</summary>
    public static GameObject Tap(bool inWorld = false) =>
        (inWorld ? new GameObject("TapHint") : Ui.Group("TapHint"))
            .With(new Figure("hand", GameObjectName.TUTORIAL_BASE_ANIMANTION));

    /// <summary>Chevrons that run along the object's x axis: turn it the way the child should drag.</summary>
    public static GameObject Drag(string name = "DragHint", bool inWorld = false) =>
        (inWorld ? new GameObject(name) : Ui.Group(name))
            .With(new Figure("drag-hint", GameObjectName.TUTORIAL_BASE_ANIMANTION));
}
