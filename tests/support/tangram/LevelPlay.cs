using Vorn.Tangram;

namespace Vorn.Tests;

/// <summary>Plays a tangram level as a child does: by eye, pressing buttons until a piece looks like its slot.</summary>
public static class LevelPlay
{
    public const string Rotate = GameObjectName.ROTATION_BUTTON;
    public const string Mirror = GameObjectName.REFLECTION_BUTTON;
    public const string Resize = GameObjectName.SCALE_BUTTON;

    /// <summary>Long enough for a piece to glide to rest, and for the slots to hear of a turn.</summary>
    public const float SettleTime = 0.8f;

    const float PressTime = 0.2f;

    /// <summary>A child who skipped the tutorial, and so gets no hints either.</summary>
    public static AppSetup Unguided => new() { Flags = [StateControllerScript.TANGRAM_TUTORIAL_JUMPED] };

    public static AppSetup Guided => new() { Flags = [StateControllerScript.TANGRAM_TUTORIAL_STARTED] };

    public static AppDriver Start(string scene, AppSetup? setup = null) => AppDriver.Start(scene, setup ?? Unguided).FadedIn();

    public static Vector2 OnScreen(GameObject o) => Camera.Main.WorldToScreen(o.Position.XY());

    /// <summary>The greatest difference between two shapes laid centre on centre, in canvas units.</summary>
    public static float Mismatch(Collider a, Collider b) =>
        Enumerable.Range(0, 36).Max(i => MathF.Abs(Reach(a, i * 10) - Reach(b, i * 10))) * Stage.WorldUnit;

    extension(AppDriver app)
    {
        public ShapeScript Piece(string name) => app.Find($"{name}Piece").Get<ShapeScript>();

        /// <summary>The names of the animal's parts whose slots are still open.</summary>
        public List<string> OpenSlots() =>
            [.. app.All<ShapeDropAreaScript>().Where(s => s.Get<Collider>().Enabled).Select(s => s.Name[..^"Slot".Length])];

        public bool LooksLike(string piece, string slot) =>
            Mismatch(app.Piece(piece).Get<Collider>(), app.Find($"{slot}Slot/shapeArea").Get<Collider>()) < 6;

        public void Use(string tool, int times = 1)
        {
            for (var i = 0; i < times; i++)
            {
                app.Tap(tool);
                app.Wait(PressTime);
            }
        }

        /// <summary>Picks a piece and tries every turn, at every size, on either side, until it looks like a slot.</summary>
        public void Shape(string piece, string slot)
        {
            app.Tap($"{piece}Piece");
            for (var tried = 1; !app.LooksLike(piece, slot); tried++)
            {
                if (tried == 6 * 4 * 2)
                    throw new DriverException($"In <{app.Scene}> nothing makes the {piece} look like the {slot}.");

                app.Use(Rotate);
                if (tried % 6 == 0 && app.CanReach(Resize))
                    app.Use(Resize);
                if (tried % (6 * 4) == 0 && app.CanReach(Mirror))
                    app.Use(Mirror);
            }
        }

        /// <summary>Drags a piece so that its middle heads for a point of the screen, and lets go at once.</summary>
        public void Carry(string piece, Vector2 to, float seconds = 0.3f)
        {
            var o = app.Piece(piece).GameObject;
            var grip = app.PointOn(o);
            app.Drag(grip, grip + to - OnScreen(o), seconds);
        }

        public void DropOn(string piece, string slot)
        {
            app.Carry(piece, OnScreen(app.Find($"{slot}Slot")));
            var dropped = Time.Now;
            app.WaitUntil(() => app.Piece(piece).IsOnPosition || Time.Now > dropped + SettleTime);
        }

        public void Place(string piece, string? slot = null)
        {
            app.Shape(piece, slot ?? piece);
            app.DropOn(piece, slot ?? piece);
            if (!app.Piece(piece).IsOnPosition)
                throw new DriverException($"In <{app.Scene}> the {piece} looks right and does not snap.");
        }

        public void Solve() => app.OpenSlots().ForEach(name => app.Place(name));

        /// <summary>Waits for the question that follows a win, and answers it.</summary>
        public void AnswerDrawing(bool yes)
        {
            app.WaitForText(TextKeys.ASK_DRAW);
            app.Wait(Theme.ArriveTime);
            app.Tap(yes ? "ConfirmationPopup/YesButton" : "ConfirmationPopup/NoButton");
        }

        public void StartDrawing()
        {
            app.WaitUntil(() => app.FindAll(GameObjectName.START_VORN_BUTTON) is [var start] && start.Get<Button>().Interactable);
            app.Tap(GameObjectName.START_VORN_BUTTON);
        }
    }

    /// <summary>How far a shape reaches from its object in one direction, found by halving.</summary>
    static float Reach(Collider shape, float angle)
    {
        var (inside, outside) = (0f, 8f);
        while (outside - inside > 0.005f)
        {
            var middle = (inside + outside) / 2;
            var isInside = shape.Contains(shape.GameObject.Position.XY() + Maths.Direction(angle) * middle);
            (inside, outside) = isInside ? (middle, outside) : (inside, middle);
        }
        return inside;
    }
}
