/*
 * Relays what each HoldableObjectScript reports to static events: the press first, then the hold
 * if its timer runs out, then the release, each logged before its listeners run.
 */
namespace Vorn;

/// <summary>The events of every holdable object, raised after the object's own.</summary>
public static class HoldManager
{
    public static event Action<GameObject>? Held;
    public static event Action<GameObject>? PointerDown;
    public static event Action<GameObject>? PointerUp;

    public static void HoldDown(GameObject pressed)
    {
        Log.Debug($"INPUT: <{pressed.Name}> pointer down.");
        PointerDown?.Invoke(pressed);
    }

    public static void HoldUp(GameObject left)
    {
        Log.Debug($"INPUT: <{left.Name}> pointer up.");
        PointerUp?.Invoke(left);
    }

    public static void Hold(GameObject heldObject)
    {
        Log.Debug($"INPUT: <{heldObject.Name}> held.");
        Held?.Invoke(heldObject);
    }
}
