/*
 * Compares the pointer's state with that of the frame before and tells handlers what changed.
 * Route refreshes the shared event, then runs drag, hover, press, release and wheel in that order.
 * Press picks the objects that may be clicked or dragged, Drag may turn the press into a drag, and
 * Release settles the outcome and clears them. Every event leaves through Send, which delivers it
 * to the running handlers of one object.
 */
namespace Vorn.Engine;

/// <summary>Turns the one pointer's movements into the handlers' events, once a frame.</summary>
public sealed class PointerRouter
{
    /// <summary>How far a press must travel, in canvas units, to become a drag.</summary>
    public const float DragThreshold = 14;

    readonly PointerEvent state = new();
    readonly List<GameObject> hovered = [];
    GameObject? pressed;
    GameObject? clickCandidate;
    GameObject? dragCandidate;

    /// <summary>The object that answers a kind of event at a hit: the hit itself, or its nearest ancestor that can.</summary>
    public static GameObject? HandlerOf<T>(GameObject? hit)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is T && component.IsRunning)
                    return node;
            }
        }
        return null;
    }

    internal void Route(InputQueue input)
    {
        // The difference has to be taken before the old position is overwritten.
        state.Delta = input.PointerPosition - state.Position;
        state.Position = input.PointerPosition;
        state.Wheel = input.Wheel;
        state.WasInterrupted = input.WasInterrupted;
        state.Hit = input.HasPointer ? HitTest.At(state.Position) : null;

        // Dragging comes before hovering because the start of a drag can change the hit. Press
        // comes before release, so a tap that begins and ends within one frame still clicks.
        if (!Input.ButtonDown(0))
            Drag();
        Hover();

        if (Input.ButtonDown(0))
            Press(input);
        if (Input.ButtonUp(0))
            Release();
        if (state.Wheel != Vector2.Zero)
            Send<IWheelHandler>(HandlerOf<IWheelHandler>(state.Hit), static (h, e) => h.OnWheel(e));
    }

    void Hover()
    {
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (state.Hit?.IsWithin(hovered[i]) == true)
                continue;

            var left = hovered[i];
            hovered.RemoveAt(i);
            Send<IHoverHandler>(left, static (h, e) => h.OnPointerExit(e));
        }

        for (var node = state.Hit; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node))
                continue;

            hovered.Add(node);
            Send<IHoverHandler>(node, static (h, e) => h.OnPointerEnter(e));
        }
    }

    void Press(InputQueue input)
    {
        // The focused field is submitted before any handler hears of a press outside its area.
        if (input.FocusedField is { } field && state.Hit?.IsWithin(field.FocusArea) != true)
            Log.Guard(field.Submit);

        state.PressPosition = state.Position;
        clickCandidate = HandlerOf<IClickHandler>(state.Hit);
        dragCandidate = HandlerOf<IDragHandler>(state.Hit);
        // Falling back to the click candidate lets Drag compare it with the drag candidate even
        // when nothing handles presses.
        pressed = HandlerOf<IPressHandler>(state.Hit) ?? clickCandidate;
        Send<IPressHandler>(pressed, static (h, e) => h.OnPointerDown(e));
    }

    void Drag()
    {
        if (dragCandidate is null || state.Delta == Vector2.Zero)
            return;

        if (state.Dragged is null)
        {
            // This is the straight distance from the press, not the length of the path: a move by
            // (10, 9) is about 13.5 and stays a press, while (10, 10) is about 14.1 and starts a
            // drag.
            if (Vector2.Distance(state.Position, state.PressPosition) < DragThreshold)
                return;

            // A button inside a draggable list loses its click once the list moves, but an object
            // that takes both the press and the drag can still be clicked.
            if (pressed != dragCandidate)
                clickCandidate = null;
            state.Dragged = dragCandidate;
            Send<IDragHandler>(dragCandidate, static (h, e) => h.OnBeginDrag(e));

            // What is dragged usually stops catching the pointer, and a flick may be dropped in this very frame.
            state.Hit = HitTest.At(state.Position);
        }
        Send<IDragHandler>(dragCandidate, static (h, e) => h.OnDrag(e));
    }

    void Release()
    {
        // After an interruption nothing counts as being under the pointer, so neither click nor
        // drop follows, though pointer-up and end-drag are still sent.
        var over = state.WasInterrupted ? null : state.Hit;
        Send<IPressHandler>(pressed, static (h, e) => h.OnPointerUp(e));

        if (clickCandidate is not null && clickCandidate == HandlerOf<IClickHandler>(over))
            Send<IClickHandler>(clickCandidate, static (h, e) => h.OnPointerClick(e));
        else if (state.Dragged.IsAlive())
            Send<IDropHandler>(HandlerOf<IDropHandler>(over), static (h, e) => h.OnDrop(e));

        // The end of the drag is sent after the drop, and the state is cleared last, so drop
        // handlers can still read what was dragged.
        Send<IDragHandler>(state.Dragged, static (h, e) => h.OnEndDrag(e));
        state.Dragged = pressed = clickCandidate = dragCandidate = null;
    }

    void Send<T>(GameObject? target, Action<T, PointerEvent> deliver)
    {
        // An earlier handler may have destroyed the dragged object. Clearing the candidate as well
        // keeps later moves from starting the drag again.
        if (state.Dragged is { IsDestroyed: true })
            state.Dragged = dragCandidate = null;
        if (target is null)
            return;

        // Counted first: a handler that is added by this event does not hear it.
        for (int i = 0, count = target.Components.Count; i < count; i++)
        {
            if (target.Components[i] is T handler and Component { IsRunning: true })
                Log.Guard((deliver, handler, state), static call => call.deliver(call.handler, call.state));
        }
    }
}
