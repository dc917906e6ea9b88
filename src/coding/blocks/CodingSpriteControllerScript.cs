/*
 * Loads the block pictures once, when the controller is created, and hands them out by command.
 * Lookups by kind are first turned into a command, so the switches over command strings are the
 * one place where a picture is chosen. A command that a switch doesn't know gives null, so callers
 * must be ready for a missing picture.
 */
namespace Vorn.Coding;

/// <summary>The catalogue of block pictures: full size, small for a procedure's miniature, and as a procedure's title.</summary>
public sealed class CodingSpriteControllerScript : AbstractSingletonScript<CodingSpriteControllerScript>
{
    readonly Art up = Load("block-forward"), down = Load("block-backward");
    readonly Art left = Load("block-left"), right = Load("block-right");
    readonly Art p1 = Load("block-p1"), p2 = Load("block-p2"), p3 = Load("block-p3"), p4 = Load("block-p4");
    readonly Art upMin = Load("mini-forward"), downMin = Load("mini-backward");
    readonly Art leftMin = Load("mini-left"), rightMin = Load("mini-right");
    readonly Art p1Text = Load("title-p1"), p2Text = Load("title-p2"), p3Text = Load("title-p3"), p4Text = Load("title-p4");

    public Art? GetSprite(CodingBlockSprite spriteName) => GetSprite(GameControllerScript.GetSequenceCommandString(spriteName));

    /// <summary>
    /// A null command falls through to the last arm and gives null as well.
    /// </summary>
    public Art? GetSprite(string? command) => command switch
    {
        SequenceManager.FORWARD => up,
        SequenceManager.BACKWARD => down,
        SequenceManager.LEFT => left,
        SequenceManager.RIGHT => right,
        SequenceManager.P1 => p1,
        SequenceManager.P2 => p2,
        SequenceManager.P3 => p3,
        SequenceManager.P4 => p4,
        _ => null,
    };

    /// <summary>
    /// Only the four moves have a miniature; a procedure call gives null.
    /// </summary>
    public Art? GetMinSprite(string command) => command switch
    {
        SequenceManager.FORWARD => upMin,
        SequenceManager.BACKWARD => downMin,
        SequenceManager.LEFT => leftMin,
        SequenceManager.RIGHT => rightMin,
        _ => null,
    };

    /// <summary>
    /// The reverse of the miniatures: only procedures have a title, and a move gives null.
    /// </summary>
    public Art? GetProcedureTextSprite(string procedureName) => procedureName switch
    {
        SequenceManager.P1 => p1Text,
        SequenceManager.P2 => p2Text,
        SequenceManager.P3 => p3Text,
        SequenceManager.P4 => p4Text,
        _ => null,
    };

    static Art Load(string name) => Art.Load($"coding/{name}");
}
