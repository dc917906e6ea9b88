public static partial class InputManager
{
    /// <summary>Typed letters and the back key.</summary>
    public static class KeyboardHandler
    {
        /// <summary>
        /// Carries letters from frames in which a key went down, while KeyPressed carries those
        /// from frames in which a key is held.
        /// </summary>
        public static event Action<char>? KeyDown;
        public static event Action<char>? KeyPressed;
        public static event Action? EscapeKeyDown;

        public static void PressKey(char c) => KeyDown?.Invoke(c);

        public static void PressKeyOvertime(char c) => KeyPressed?.Invoke(c);

        public static void Esc() => EscapeKeyDown?.Invoke();
    }

    /// <summary>Raw fingers, whatever they are on.</summary>
    public static class TouchHandler
    {
        /// <summary>
        /// These events are static, so a listener stays attached, and is kept alive, until it
        /// unsubscribes.
        /// </summary>
        public static event Action<Touch>? TouchStarted;
        public static event Action<Touch>? TouchMoved;
        public static event Action<Touch>? TouchEnded;

        public static void BeginTouch(Touch touch) => TouchStarted?.Invoke(touch);

        public static void MoveTouch(Touch touch) => TouchMoved?.Invoke(touch);

        public static void EndTouch(Touch touch) => TouchEnded?.Invoke(touch);
    }

    /// <summary>Raw mouse buttons, by index, and the wheel.</summary>
    public static class MouseHandler
    {
        public static event Action<int>? ButtonDown;
        /// <summary>
        /// Raised for a held button only once the pointer has moved away from the last recorded
        /// position; holding still raises nothing.
        /// </summary>
        public static event Action<int>? ButtonMoved;
        public static event Action<int>? ButtonUp;
        public static event Action<int>? Scrolled;

        /// <summary>
        /// Z is always 0, so distances between two readings depend on X and Y alone.
        /// </summary>
        public static Vector3 Position => new(Input.PointerPosition, 0);

        public static void PressButton(int index) => ButtonDown?.Invoke(index);

        public static void HoldButton(int index) => ButtonMoved?.Invoke(index);

        public static void LeaveButton(int index) => ButtonUp?.Invoke(index);

        public static void Scroll(int delta) => Scrolled?.Invoke(delta);
    }
}
