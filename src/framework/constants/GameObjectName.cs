/*
 * Gathers the strings by which code recognises scenes, tags, objects and animation clips, and
 * holds no logic. A value has to equal the name or tag given to the object, and the compiler
 * cannot notice when the two drift apart. No two values here are the same, though several contain
 * one another, so compare whole strings. Constant and value are often worded differently; search
 * for both before renaming anything.
 */
namespace Vorn;

/// <summary>The names and tags that controllers compare against, exactly and with case.</summary>
public static class GameObjectName
{
    // Scenes
    public const string CODING_SCENE = "Coding";
    public const string FREE_DRAWING_SCENE = "FreeDrawing";
    public const string REAL_TIME_SCENE = "RealTime";
    public const string SPLASH_SCENE = "Splash";
    public const string TANGRAM_LEVELS_SCENE = "TangramLevels";
    public const string DRAWING_MENU_SCENE = "DrawingMenu";

    // Tags
    public const string ARROW_TAG = "Arrow";
    public const string DRAGGABLE_STATEMENT = "DraggableStatement";
    /// <summary>
    /// This value is the start of "CodingBlockArea" and the end of "ProcedureCodingBlock", so a
    /// prefix, suffix or substring test would confuse a block with its drop area or with a
    /// procedure block.
    /// </summary>
    public const string CODING_BLOCK = "CodingBlock";
    public const string PROCEDURE_CODING_BLOCK = "ProcedureCodingBlock";
    /// <summary>
    /// The value has no "Drop" in it, unlike "ProcedureDropArea" below, so one cannot be formed
    /// from the other.
    /// </summary>
    public const string CODING_BLOCK_DROP_AREA = "CodingBlockArea";
    public const string PROCEDURE_DROP_AREA = "ProcedureDropArea";
    public const string OUTSIDE_SEQUENCE_DROP_AREA = "OutsideSequence";
    public const string PROCEDURE_BUTTON = "ProcedureButton";
    public const string SAVE_AND_LOAD_ELEMENT_TAG = "SaveAndLoadElement";
    public const string TANGRAM_SHAPE_TAG = "TangramShape";
    public const string TANGRAM_DROP_TARGET_TAG = "TangramDropTarget";

    // Drop areas of the program row
    public const string SEQUENCE_BORDER_LEFT_AREA = "SequenceBorderLeft";
    public const string SEQUENCE_BORDER_RIGHT_AREA = "SequenceBorderRight";
    public const string LEFT_BLOCK_AREA = "LeftBlock";
    public const string RIGHT_BLOCK_AREA = "RightBlock";
    public const string PLUS_AREA = "PlusArea";

    // Objects that several scenes have
    public const string BACKGROUND = "Background";
    public const string BACK_BUTTON = "BackButton";
    public const string BIN_BUTTON = "Bin";
    /// <summary>
    /// Just "Play", without the "Button" ending that the save, load and draw buttons have.
    /// </summary>
    public const string PLAY_BUTTON = "Play";
    public const string SAVE_BUTTON = "SaveButton";
    public const string LOAD_BUTTON = "LoadButton";
    public const string DRAW_BUTTON = "DrawButton";
    public const string START_TUTORIAL_BUTTON = "StartTutorialButton";
    public const string JUMP_TUTORIAL_BUTTON = "JumpTutorialButton";

    // Connecting the robot
    public const string LED_BUTTON = "BluetoothLed";
    /// <summary>
    /// Also lacks the "Button" ending, while the scan and settings buttons carry it.
    /// </summary>
    public const string CONNECT_BUTTON = "Connect";
    public const string SCAN_BUTTON = "ScanButton";
    public const string SETTINGS_BUTTON = "SettingsButton";

    // The menus
    public const string REAL_TIME_BUTTON = "RealTimeButton";
    public const string CODING_BUTTON = "CodingButton";
    /// <summary>
    /// Adding "Button" to a scene's value gives the other menu buttons, as "Coding" gives
    /// "CodingButton", but this button's partner is "DrawingMenu". Look names up here instead of
    /// composing them.
    /// </summary>
    public const string DRAWING_BUTTON = "DrawingButton";
    public const string FREE_DRAWING_BUTTON = "FreeDrawingButton";
    public const string TANGRAM_LEVELS_BUTTON = "TangramLevelsButton";
    public const string AUDIO_TOGGLE_BUTTON = "AudioToggle";

    // The remote control
    public const string UP_BUTTON = "UpButton";
    public const string RIGHT_BUTTON = "RightButton";
    public const string LEFT_BUTTON = "LeftButton";
    public const string DOWN_BUTTON = "DownButton";
    /// <summary>
    /// The four bare directions are separate names from the buttons above: "Up" does not equal
    /// "UpButton".
    /// </summary>
    public const string UP = "Up";
    public const string DOWN = "Down";
    public const string LEFT = "Left";
    public const string RIGHT = "Right";

    // Coding
    public const string CODING_SWITCH = "CodingSwitch";
    /// <summary>
    /// The value speaks of eyes, so a search for "Invisible" will not find the object.
    /// </summary>
    public const string INVISIBLE_BUTTON = "EyesButton";
    public const string SHAPE_BUTTON = "ShapeButton";
    public const string PLUS_BUTTON = "PlusButton";
    public const string MINUS_BUTTON = "MinusButton";
    public const string DELETE_BLOCK = "DeleteBlock";

    // Free drawing
    public const string UNDO_BUTTON = "UndoButton";
    public const string REDO_BUTTON = "RedoButton";
    public const string LEFT_CURSOR_BUTTON = "LeftCursorButton";
    public const string RIGHT_CURSOR_BUTTON = "RightCursorButton";

    // Tangram
    public const string ROTATION_BUTTON = "RotationButton";
    /// <summary>
    /// The value is "ReflectButton", not "ReflectionButton".
    /// </summary>
    public const string REFLECTION_BUTTON = "ReflectButton";
    public const string SCALE_BUTTON = "ScaleButton";
    public const string START_VORN_BUTTON = "StartVornButton";
    public const string STOP_VORN_BUTTON = "StopVornButton";

    // Clips of the tutorial hand
    public const string TUTORIAL_BASE_ANIMANTION = "loop_base";
    public const string TUTORIAL_TAP_ANIMATION = "loop_tap";
    /// <summary>
    /// The plain "loop" is the drag clip, and it also begins the other two names, so only an exact
    /// match picks the right one.
    /// </summary>
    public const string TUTORIAL_DRAG_ANIMATION = "loop";
}
