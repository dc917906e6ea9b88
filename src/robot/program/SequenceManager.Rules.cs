/*
 * Answers from a command's name what its argument may be, starts as and is measured in. Names fall
 * into moves, turns and calls, and calls take the fallback arm of each switch, so an unknown name
 * gets a procedure's values instead of an error. IsWellFormedCommand is the one that compares
 * against the eight known names, and so turns unknown ones away.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorn;

public static partial class SequenceManager
{
    public const string FORWARD = "forward";
    public const string BACKWARD = "backward";
    public const string LEFT = "left";
    public const string RIGHT = "right";
    public const string P1 = "P1";
    public const string P2 = "P2";
    public const string P3 = "P3";
    public const string P4 = "P4";

    public const int MOVEMENT_LIMIT = 30;
    public const int BASE_MOVEMENT_DEFAULT = 15;
    public const int ADVANCED_MOVEMENT_DEFAULT = 5;
    public const int ANGLE_LOWER_LIMIT = 5;
    public const int ANGLE_UPPER_LIMIT = 360;
    public const int ANGLE_DEFAULT = 90;
    public const int PROCEDURE_MULTIPLIER_LIMIT = 50;
    public const int PROCEDURE_DEFAULT = 1;
    public const int PROCEDURE_SIZE_LIMIT = 8;

    /// <summary>
    /// A null record throws here, while a record whose name is null counts as a call.
    /// </summary>
    public static bool IsProcedure(Command command) => IsProcedure(command.command);

    /// <summary>Every name but those of the two moves and the two turns counts as a call.</summary>
    public static bool IsProcedure(string? command) => command is not (FORWARD or BACKWARD or LEFT or RIGHT);

    /// <summary>
    /// IsWellFormedCommand does not use this bound: a left turn of 3 passes there, although 5 is
    /// returned here.
    /// </summary>
    public static int GetCommandArgumentLowerBound(string command) => command is LEFT or RIGHT ? ANGLE_LOWER_LIMIT : 1;

    /// <summary>
    /// The bound is inclusive: IsWellFormedCommand accepts forward 30 and rejects forward 31.
    /// </summary>
    public static int GetCommandArgumentUpperBound(string command) => command switch
    {
        FORWARD or BACKWARD => MOVEMENT_LIMIT,
        LEFT or RIGHT => ANGLE_UPPER_LIMIT,
        _ => PROCEDURE_MULTIPLIER_LIMIT,
    };

    public static int GetDefaultArgument(string command, bool isAdvancedMode) => command switch
    {
        FORWARD or BACKWARD => isAdvancedMode ? ADVANCED_MOVEMENT_DEFAULT : BASE_MOVEMENT_DEFAULT,
        LEFT or RIGHT => ANGLE_DEFAULT,
        _ => PROCEDURE_DEFAULT,
    };

    public static string GetUnitMeasure(string command) => command switch
    {
        FORWARD or BACKWARD => "cm",
        LEFT or RIGHT => "°",
        _ => "",
    };

    /// <summary>The rule for a loaded command. It lets turns below the lower bound pass, since stored files hold them.</summary>
    public static bool IsWellFormedCommand([NotNullWhen(true)] Command? command) =>
        command is { command: FORWARD or BACKWARD or LEFT or RIGHT or P1 or P2 or P3 or P4, argument: > 0 }
        && command.argument <= GetCommandArgumentUpperBound(command.command);
}
