namespace Vorn;

// The spelling of these keys is that of the preferences children already have.
public sealed partial class StateControllerScript
{
    public const string BASE_CODING_TUTORIAL_KEY = "baseCodingTutorial";
    public const string ADVANCED_CODING_TUTORIAL_KEY = "advancedCodingTutorial";
    public const string DOING_CODING_TUTORIAL_KEY = "doingCodingTutorial";
    public const string FREE_DRAWING_TUTORIAL_KEY = "freeDrawingTutorial";
    public const string REAL_TIME_TUTORIAL_KEY = "realTimeTutorial";

    public const string TANGRAM_TUTORIAL_JUMPED = "tangramTutorialJumped";
    public const string TANGRAM_TUTORIAL_STARTED = "tangramTutorialStarted";
    public const string TANGRAM_1ST_LEVEL_KEY = "tangramFirstLevelTutorial";
    public const string TANGRAM_5TH_LEVEL_KEY = "tangramFifthLevelTutorial";
    public const string TANGRAM_9TH_LEVEL_KEY = "tangramNinthLevelTutorial";
    public const string TANGRAM_12TH_LEVEL_KEY = "tangramTwelthLevelTutorial";

    public const string IS_CODING_MODE_ADVANCED = "advancedCoding";
    public const string HAS_CODING_MODE_SWITCHED = "switchCoding";
    public const string IS_CODING_LOAD_MODE = "codingLoad";

    public const string JUST_UNLOCKED_KEY = "justUnlocked";
    public const string LAST_UNLOCKED_KEY = "lastUnlocked";
    public const string CURRENT_PLANET_KEY = "currentPlanet";

    /// <summary>The keys by which a scene hands its state to the next one of the same run: the coding scene's mode and
    /// why it reloads itself, that a tutorial runs, and the unlock that the level map is yet to show.</summary>
    public static readonly string[] RunKeys =
    [
        IS_CODING_MODE_ADVANCED, HAS_CODING_MODE_SWITCHED, IS_CODING_LOAD_MODE, DOING_CODING_TUTORIAL_KEY, JUST_UNLOCKED_KEY,
        LAST_UNLOCKED_KEY,
    ];

    // A level's code is both the key of its solved flag and the key of its animal's name.
    public const string FOX = TextKeys.FOX;
    public const string OWL = TextKeys.OWL;
    public const string LION = TextKeys.LION;
    public const string DOG = TextKeys.DOG;
    public const string MOUSE = TextKeys.MOUSE;
    public const string ELEPHANT = TextKeys.ELEPHANT;
    public const string BAT = TextKeys.BAT;
    public const string TURTLE = TextKeys.TURTLE;
    public const string SWAN = TextKeys.SWAN;
    public const string SNAKE = TextKeys.SNAKE;
    public const string CAT = TextKeys.CAT;
    public const string SPIDER = TextKeys.SPIDER;

    public const string FIRST_LEVEL_CODE = MOUSE;
    public const string LAST_LEVEL_CODE = SPIDER;
}
