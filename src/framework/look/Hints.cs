namespace Vorn;

/// <summary>The hand that shows a child what to touch. Its fingertip is its pivot, and it never catches the pointer.</summary>
public static class Hints
{
    /// <summary>A hand that points. <see cref="TapHint"/> makes it tap while the child presses.</summary>
    public static GameObject Tap(bool inWorld = false) => Hand("TapHint", GameObjectName.TUTORIAL_BASE_ANIMANTION, inWorld);

    /// <summary>A hand that presses, slides along a way given in its parent's units, and starts again.</summary>
    public static GameObject Drag(Vector2 way, bool inWorld = false)
    {
        var hand = Hand("Hand", GameObjectName.TUTORIAL_DRAG_ANIMATION, inWorld)
            .With(new CanvasGroup { Alpha = 0 }, new DragHint { Way = way });
        return Node("DragHint", inWorld).With(hand);
    }

    static GameObject Hand(string name, string loop, bool inWorld) => Node(name, inWorld).With(new Figure("hand", loop));

    static GameObject Node(string name, bool inWorld) => inWorld ? new GameObject(name) : Ui.Group(name);
}
