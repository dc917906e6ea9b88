/*
 * Gives readable names to the short codes under which the translations are stored, so callers
 * never spell a code themselves. The letters mark a family: BT for the connection, C for coding, D
 * for shapes and figures, G and RT for menus and remote control, PU for popups, T for tutorials.
 * Constants are grouped by use, so the numbers within a family do not run in order. A constant can
 * be renamed within the code alone, but a changed code must change in each language's text.json as
 * well. No code is used twice here; keep it so.
 */
namespace Vorn;

/// <summary>The keys of the localised texts, which each language keeps in its text.json.</summary>
public static class TextKeys
{
    // Connecting the robot
    public const string ASK_CONNECTION = "BT01";
    public const string ASK_APP_MODE = "BT02";
    public const string DISCONNECTION = "BT03";
    public const string SEARCHING = "BT04";
    public const string SEARCH_END = "BT05";
    public const string SETTINGS = "BT06";
    public const string GEOLOC = "BT07";
    public const string DEVICE_NOT_FOUND = "BT08";
    public const string CONNECTING = "BT09";
    public const string CONNECTION_SUCCESS = "BT10";
    public const string CONNECTION_FAIL = "BT11";
    /// <summary>
    /// Three similar names have separate texts: DISCONNECTION is BT03, this one BT12 and
    /// ASK_DISCONNECTION BT13.
    /// </summary>
    public const string DISCONNECTED = "BT12";
    public const string ASK_DISCONNECTION = "BT13";
    public const string SENDING_DATA = "BT14";

    // The coding scene
    public const string CODING = "C01";
    public const string BASE_CODING_TYPE = "C02";
    public const string ADVANCED_CODING_TYPE = "C03";
    public const string INVISIBLE_MODE = "C04";
    public const string ACTIVE = "C05";
    public const string GEOMETRIC_SHAPES = "C06";
    public const string FIGURES = "C07";

    // Shapes and figures
    public const string TRIANGLE = "D01";
    public const string SQUARE = "D02";
    public const string RECTANGLE = "D03";
    public const string PENTAGON = "D04";
    public const string HEXAGON = "D05";
    public const string RHOMBUS = "D06";
    public const string TRAPEZOID = "D07";
    /// <summary>
    /// Carries D26, the number after the last animal, although it belongs with the shapes. A range
    /// check from D01 to D13 for shapes and figures would miss it.
    /// </summary>
    public const string PARALLELOGRAM = "D26";
    public const string TREE = "D08";
    public const string HOURGLASS = "D09";
    public const string HOUSE = "D10";
    public const string BOAT = "D11";
    public const string FISH = "D12";
    public const string PENCIL = "D13";

    // The tangram animals, whose keys are also their level codes
    public const string FOX = "D14";
    /// <summary>
    /// The animals fill D14 to D25 without a gap, twelve in all. Renumbering one would change a
    /// level code as well as a text key.
    /// </summary>
    public const string OWL = "D15";
    public const string LION = "D16";
    public const string DOG = "D17";
    public const string MOUSE = "D18";
    public const string ELEPHANT = "D19";
    public const string BAT = "D20";
    public const string TURTLE = "D21";
    public const string SWAN = "D22";
    public const string SNAKE = "D23";
    public const string CAT = "D24";
    public const string SPIDER = "D25";

    // The menus and the remote control
    public const string DRAWING = "G01";
    public const string FREE_DRAWING = "G02";
    /// <summary>
    /// The menu names here use the G family, while the remote control's own texts below use RT.
    /// </summary>
    public const string TANGRAM = "G03";
    public const string MODE = "RT01";
    public const string REAL_TIME = "RT02";

    // Questions that are followed by a space and a name
    public const string DELETE_WARNING = "PU04";
    /// <summary>
    /// The name always comes last, so a translation must be worded to end with it and cannot place
    /// it in mid-sentence.
    /// </summary>
    public const string OVERWRITE_WARNING = "PU05";
    public const string LOAD_MESSAGE = "PU06";

    // Follows a name in quotes
    public const string SAVED = "PU10";

    // Other popups
    public const string REMOVE_SEQUENCE_WARNING = "PU01";
    /// <summary>
    /// Unlike DELETE_WARNING, the removal warnings in this group are not listed as taking a name
    /// after them.
    /// </summary>
    public const string REMOVE_PROCEDURE_WARNING = "PU02";
    public const string EMPTY_LIST_MESSAGE = "PU03";
    public const string SAVE_NEW = "PU07";
    public const string LOADING_TEXT = "PU08";
    public const string LOADING_IMPOSSIBLE = "PU09";
    public const string SWITCH_TO_ADVANCED = "PU11";
    /// <summary>
    /// The order is the reverse of the coding types: there base is C02 and advanced C03, here
    /// advanced is PU11 and base PU12.
    /// </summary>
    public const string SWITCH_TO_BASE = "PU12";
    public const string EMPTY_DRAWS_MESSAGE = "PU13";
    public const string REMOVE_DRAW_WARNING = "PU14";
    public const string GO_TO_HOME = "PU15";
    public const string GO_BACK = "PU16";
    public const string ASK_DRAW = "PU17";
    public const string ASK_POSITION = "PU18";
    public const string STARTING_POINT = "PU19";
    public const string START_VORN = "PU20";
    public const string STOP_VORN = "PU21";
    public const string VORN_DRAWING = "PU22";
    /// <summary>
    /// A text of its own beside PU13, so rewording one empty-drawings message leaves the other as
    /// it was.
    /// </summary>
    public const string EMPTY_DRAWS_MESSAGE_IN_CODING_AREA = "PU23";
    public const string SHAPE_LOCKED = "PU24";
    public const string PRECISION_WARNING = "PU25";
    /// <summary>
    /// PU01 to PU26 are all taken, so a new popup text needs PU27 or higher.
    /// </summary>
    public const string SAVING_FAILED = "PU26";

    // Shared by the tutorials. The title is also the file name they offer, so it holds letters only.
    public const string TUTORIAL = "T35";
    public const string JUMP_TUTORIAL = "T02";
    public const string START_TUTORIAL = "T03";
    public const string PERFECT = "T05";
    public const string VERY_WELL = "T08";
    public const string WELL_DONE = "T36";
    public const string GREAT = "T61";
    public const string EXACT = "T62";
    public const string GOOD_ALMOST_DONE_MESSAGE = "T63";
    /// <summary>
    /// T12 lies between base step 6, which is T11, and base step 8, which is T13.
    /// </summary>
    public const string EXECUTING = "T12";
    public const string END_EXECUTING = "T58";

    // The base coding tutorial, numbered by step
    public const string TUTORIAL_CODING_INTRO_MESSAGE = "T01";
    public const string BASE_TUTORIAL_MESSAGE_0 = "T57";
    /// <summary>
    /// Step and code have no fixed distance: step 1 is T04, step 2 is T06 and step 4 is T09,
    /// because shared praise such as T05 and T08 sits between them.
    /// </summary>
    public const string BASE_TUTORIAL_MESSAGE_1 = "T04";
    public const string BASE_TUTORIAL_MESSAGE_2 = "T06";
    public const string BASE_TUTORIAL_MESSAGE_3 = "T07";
    public const string BASE_TUTORIAL_MESSAGE_4 = "T09";
    public const string BASE_TUTORIAL_MESSAGE_5 = "T10";
    public const string BASE_TUTORIAL_MESSAGE_6 = "T11";
    /// <summary>
    /// The numbering goes from step 6 to step 8, so a loop that builds the constants' names by
    /// counting would fail at 7.
    /// </summary>
    public const string BASE_TUTORIAL_MESSAGE_8 = "T13";
    public const string BASE_TUTORIAL_MESSAGE_9 = "T14";
    public const string BASE_TUTORIAL_MESSAGE_10 = "T15";

    // The advanced coding tutorial, numbered by step. Free drawing shows message 40 too.
    public const string TUTORIAL_ADVANCED_CODING_INTRO_MESSAGE = "T16";
    public const string CODING_TUTORIAL_MESSAGE_0 = "T59";
    /// <summary>
    /// From here to step 28 the code is the step less 3, as in step 20 and T17. The distance then
    /// grows: step 30 is T26, step 35 is T30 and step 38 is T32. Read the code from the constant
    /// and do not calculate it.
    /// </summary>
    public const string CODING_TUTORIAL_MESSAGE_20 = "T17";
    public const string CODING_TUTORIAL_MESSAGE_21 = "T18";
    public const string CODING_TUTORIAL_MESSAGE_22 = "T19";
    public const string CODING_TUTORIAL_MESSAGE_23 = "T20";
    /// <summary>
    /// Has no step number and a code far from its neighbours, T20 and T21; its place in the list
    /// shows where it belongs.
    /// </summary>
    public const string CODING_TUORIAL_LEAVE_ANGLE_MESSAGE = "T60";
    public const string CODING_TUTORIAL_MESSAGE_24 = "T21";
    public const string CODING_TUTORIAL_MESSAGE_25 = "T22";
    public const string CODING_TUTORIAL_MESSAGE_26 = "T23";
    public const string CODING_TUTORIAL_MESSAGE_27 = "T24";
    public const string CODING_TUTORIAL_MESSAGE_28 = "T25";
    public const string CODING_TUTORIAL_MESSAGE_30 = "T26";
    public const string CODING_TUTORIAL_MESSAGE_31 = "T27";
    public const string CODING_TUTORIAL_MESSAGE_32 = "T28";
    public const string CODING_TUTORIAL_MESSAGE_35 = "T30";
    public const string CODING_TUTORIAL_MESSAGE_38 = "T32";
    public const string CODING_TUTORIAL_MESSAGE_39 = "T33";
    /// <summary>
    /// Shared with free drawing, so a new wording has to suit both tutorials.
    /// </summary>
    public const string CODING_TUTORIAL_MESSAGE_40 = "T34";
    public const string CODING_TUTORIAL_TAP_MESSAGE = "T64";
    public const string CODING_TUTORIAL_END_MESSAGE = "T65";

    // The remote-control tutorial
    public const string REAL_TIME_TUTORIAL_MESSAGE = "T46";

    // The tangram tutorials
    public const string TANGRAM_INTRO_MESSAGE = "T47";
    public const string PLANET_TUTORIAL_MESSAGE = "T37";
    /// <summary>
    /// For the six mouse messages the code is 37 plus the message number, so message 4 is T41.
    /// </summary>
    public const string MOUSE_TANGRAM_MESSAGE_1 = "T38";
    public const string MOUSE_TANGRAM_MESSAGE_2 = "T39";
    public const string MOUSE_TANGRAM_MESSAGE_3 = "T40";
    public const string MOUSE_TANGRAM_MESSAGE_4 = "T41";
    public const string MOUSE_TANGRAM_MESSAGE_5 = "T42";
    public const string MOUSE_TANGRAM_MESSAGE_6 = "T43";
    public const string FIFTH_LEVEL_TANGRAM_MESSAGE = "T44";
    public const string NINTH_LEVEL_TANGRAM_MESSAGE = "T45";
    public const string TANGRAM_FINAL_MESSAGE = "T48";
    /// <summary>
    /// The letter is part of the key. Reading only the digits would make T48, T48a and T48b the
    /// same text.
    /// </summary>
    public const string TANGRAM_CONGRATS_FIRST = "T48a";
    public const string TANGRAM_CONGRATS_SECOND = "T48b";

    // The free-drawing tutorial
    public const string FREE_DRAWING_TUTORIAL_MESSAGE = "T49";
    /// <summary>
    /// The numbered messages run evenly, with 49 plus the number as the code: message 7 is T56. The
    /// one without a number is T49.
    /// </summary>
    public const string FREE_DRAWING_TUTORIAL_MESSAGE_1 = "T50";
    public const string FREE_DRAWING_TUTORIAL_MESSAGE_2 = "T51";
    public const string FREE_DRAWING_TUTORIAL_MESSAGE_3 = "T52";
    public const string FREE_DRAWING_TUTORIAL_MESSAGE_4 = "T53";
    public const string FREE_DRAWING_TUTORIAL_MESSAGE_5 = "T54";
    public const string FREE_DRAWING_TUTORIAL_MESSAGE_6 = "T55";
    public const string FREE_DRAWING_TUTORIAL_MESSAGE_7 = "T56";
    /// <summary>
    /// The highest T code in use, so new tutorial texts can go on from T67.
    /// </summary>
    public const string FREE_DRAWING_ASK_BLUETOOTH = "T66";
}
