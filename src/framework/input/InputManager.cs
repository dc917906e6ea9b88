/// <summary>The input hub: the switches that block input, and the global events that carry it to any listener.</summary>
public static partial class InputManager
{
    static readonly PerRun<State> state = new(() => new State());

    /// <summary>False while the app has blocked input. Scene controllers honour the back key only while it is true.</summary>
    public static bool IsTouchEnabled
    {
        get => Run.isTouchEnabled;
        private set => Run.isTouchEnabled = value;
    }

    public static OverlayCanvasScript OverlayCanvas =>
        OverlayCanvasScript.Optional ?? throw new InvalidOperationException("The scene doesn't have an Overlay Canvas.");

    static PointerRaycaster Raycaster =>
        Camera.Main.TryGet<PointerRaycaster>() ?? throw new InvalidOperationException("Main camera doesn't have a raycast.");

    static State Run
    {
        get
        {
            Init();
            return state.Value;
        }
    }

    public static void Init() => state.Value.inputObject ??=
        Scenes.Add(new GameObject("Input Object").With(new DontDestroyScript(), new InputBehaviour()));

    public static void DisableTouch()
    {
        Log.Debug("INPUT: touch input disabled.");
        IsTouchEnabled = false;
        OverlayCanvas.BlockRaycasts();
        Run.touchEvents = Run.mouseEvents = false;
    }

    public static void EnableTouch()
    {
        Log.Debug("INPUT: touch input enabled.");
        IsTouchEnabled = true;
        OverlayCanvas.AllowRaycasts();
        Run.touchEvents = Run.mouseEvents = true;
    }

    /// <summary>Keeps the pointer from world objects. The interface is not affected.</summary>
    public static void DisableCameraTouch() => Raycaster.Enabled = false;

    public static void EnableCameraTouch() => Raycaster.Enabled = true;

    /// <summary>Keeps the pointer from the interface and the world alike.</summary>
    public static void DisableAllTouch()
    {
        DisableCameraTouch();
        DisableTouch();
    }

    public static void EnableAllTouch()
    {
        EnableCameraTouch();
        EnableTouch();
    }

    public static void DisableKeyboardEvents()
    {
        Run.keyboardEvents = false;
        Log.Debug("INPUT: keyboard events disabled.");
    }

    public static void EnableKeyboardEvents()
    {
        Run.keyboardEvents = true;
        Log.Debug("INPUT: keyboard events enabled.");
    }

    /// <summary>What the hub remembers for the length of a run.</summary>
    sealed class State
    {
        internal GameObject? inputObject;
        internal bool isTouchEnabled = true;
        internal bool keyboardEvents = true;
        internal bool touchEvents = true;
        internal bool mouseEvents = true;
        internal Vector3 oldPosition;
    }
}
