public static partial class InputManager
{
    /// <summary>Polls keyboard, touches and mouse every frame of the run.</summary>
    sealed class InputBehaviour : Component
    {
        /// <summary>
        /// Paired with OnDisable, so the static SceneEnter event doesn't hold on to a handler of a
        /// disabled component.
        /// </summary>
        protected override void OnEnable() => SceneManager.SceneEnter += OnSceneEnter;

        protected override void OnDisable() => SceneManager.SceneEnter -= OnSceneEnter;

        protected override void OnUpdate()
        {
            // The switches are read one after another in each frame, so a keyboard listener that
            // calls DisableTouch already stops the touches and the mouse of the same frame.
            if (Run.keyboardEvents)
                PollKeyboard();
            if (Run.touchEvents)
                PollTouches();
            if (Run.mouseEvents)
                PollMouse();
        }

        static void OnSceneEnter() => IsTouchEnabled = true;

        static void PollKeyboard()
        {
            // With no key newly down the loop runs over an empty text and raises nothing. Several
            // letters typed in one frame are raised one by one, in order.
            foreach (var letter in Input.AnyDown ? Input.TypedText : "")
                KeyboardHandler.PressKey(letter);
            foreach (var letter in Input.AnyHeld ? Input.TypedText : "")
                KeyboardHandler.PressKeyOvertime(letter);
            if (Input.EscapeDown)
                KeyboardHandler.Esc();
        }

        static void PollTouches()
        {
            for (var i = 0; i < Input.Touches.Count; i++)
            {
                var touch = Input.Touches[i];
                // Any other phase raises nothing.
                switch (touch.Phase)
                {
                    case TouchPhase.Began: TouchHandler.BeginTouch(touch); break;
                    case TouchPhase.Moved: TouchHandler.MoveTouch(touch); break;
                    case TouchPhase.Ended: TouchHandler.EndTouch(touch); break;
                }
            }
        }

        static void PollMouse()
        {
            for (var button = 0; button < Input.ButtonCount; button++)
            {
                if (Input.ButtonDown(button))
                {
                    MouseHandler.PressButton(button);
                    // Makes the press the starting point of the movement test below. Without it, a
                    // press at (100, 100) after a last record at (300, 300) would count as a move
                    // at once.
                    Run.oldPosition = MouseHandler.Position;
                }

                if (Input.ButtonHeld(button) && !MouseHandler.Position.IsNear(Run.oldPosition))
                {
                    MouseHandler.HoldButton(button);
                    // Recorded only when a move is reported, so a slow drift adds up over the
                    // frames until it is no longer near, and is then reported too.
                    Run.oldPosition = MouseHandler.Position;
                }

                // Comes after the press test, so a button pressed and released within one frame is
                // still reported down before up.
                if (Input.ButtonUp(button))
                    MouseHandler.LeaveButton(button);
            }

            if (Input.Wheel.Y != 0)
                MouseHandler.Scroll((int)Input.Wheel.Y);
        }
    }
}
