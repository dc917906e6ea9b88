/*
 * Holds the level's life cycle and its count of placed pieces. OnEnable attaches the handlers,
 * OnStart counts the pieces and looks up the Bluetooth controller, which may be absent, and
 * OnDisable detaches the handlers. The last ShapeOnPlace event sets isGameEnded, by which the
 * connection and panel handlers tell play from the time after the win.
 */
using static Vorn.BluetoothControllerScript;

namespace Vorn.Tangram;

/// <summary>Runs a level: passes the buttons on to the pieces, counts those that snap, and declares the win.</summary>
public sealed partial class GameControllerScript(Difficulty levelDifficulty, string animalCode)
    : AbstractSingletonScript<GameControllerScript>
{
    public const float ROTATION_TOLERANCE = 5;
    public const float SCALE_TOLERANCE = 0.05f;

    const float WinDelay = 0.5f;
    const float WinVolume = 0.75f;

    static readonly int[] winningPositiveCodes = [POS_WE_DID_IT, POS_PARTYING_LEDS, POS_YU_OOH];
    static readonly int[] onPlacePositiveCode = [POS_WOW, POS_GREAT, POS_AFFERMATIVE, POS_BRILLIANT];

    BluetoothControllerScript? btCtrl;
    int shapeNumber;
    int shapeOnPlaceNumber;
    bool isGameEnded;

    public static event Action? Win;

    public Difficulty CurrentDifficulty => levelDifficulty;
    public string AnimalCode => animalCode;

    /// <summary>Every piece of the level, loose or placed.</summary>
    public IReadOnlyList<GameObject> AvailableShapes { get; private set; } = [];

    protected override void OnWake()
    {
        base.OnWake();
        Input.MultiTouch = false;
    }

    protected override void OnEnable()
    {
        ShapeDropAreaScript.ShapeOnPlace += OnShapeOnPlace;
        ListenToButtons();
        ListenToRobot();
    }

    protected override void OnStart()
    {
        // The list and its count are taken once, so a piece tagged later would not raise the
        // number needed to win.
        AvailableShapes = [.. Scenes.Tagged(GameObjectName.TANGRAM_SHAPE_TAG)];
        shapeNumber = AvailableShapes.Count;
        btCtrl = BluetoothControllerScript.Optional;
    }

    /// <summary>
    /// The static ShapeOnPlace event would otherwise keep this object reachable and go on calling
    /// it.
    /// </summary>
    protected override void OnDisable()
    {
        ShapeDropAreaScript.ShapeOnPlace -= OnShapeOnPlace;
        StopListeningToButtons();
        StopListeningToRobot();
    }

    void OnShapeOnPlace(string shapeCode)
    {
        // Needs exactly one event per piece. With seven pieces the seventh gives 7 == 7 and ends
        // the game; an eighth would turn isGameEnded false again.
        isGameEnded = ++shapeOnPlaceNumber == shapeNumber;
        if (isGameEnded)
        {
            // Called before the delay, so it does not depend on DeclareWin being reached.
            StateControllerScript.Instance.UpadateTrangramDraw(animalCode);
            After(WinDelay, DeclareWin);
        }

        var reactions = isGameEnded ? winningPositiveCodes : onPlacePositiveCode;
        btCtrl?.SendPosSequence(reactions[Rng.Range(0, reactions.Length)]);
    }

    void DeclareWin()
    {
        Win?.Invoke();
        SfxPlayerScript.Optional?.Play(SfxKeys.TANGRAM_WINNING, WinVolume);
    }

    void LeaveForMap(float delay = 0)
    {
        // The link outlives the scene, and would stay in a run that nothing on the map can stop.
        if (IsSendingSequence)
            btCtrl?.OnStopVornClick();

        InputManager.DisableAllTouch();
        SceneManager.ChangeScene(GameObjectName.TANGRAM_LEVELS_SCENE, delay);
    }
}
