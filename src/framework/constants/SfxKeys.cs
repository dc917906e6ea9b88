/*
 * Names the clips that SfxPlayerScript plays through getClip, which throws KeyNotFoundException
 * when no loaded clip matches. A value therefore has to change together with the name of its
 * sound, since a mismatch shows only when the effect is played.
 */
namespace Vorn;

/// <summary>The names of the sound effects in resources/sfx.</summary>
public static class SfxKeys
{
    // Everywhere
    public const string BUTTON_CLICK = "click";
    public const string APPEAR = "appear";
    public const string DELETE = "delete";

    // Coding
    public const string ARGUMENT_CLICK = "argument_click";
    public const string BLOCK_CLOSING = "block_closing";
    public const string BLOCK_FUSION = "block_fusion";
    public const string BLOCK_OPENING = "block_opening";
    public const string BLOCK_SELECT_CLICK = "block_select_click";
    public const string COMMAND_DRAG = "command_drag";
    public const string ELECTRICITY = "electricity";
    public const string PRECISION_TOOLTIP = "precision_tooltip";
    /// <summary>
    /// The value drops the "ship" that "ship_tap" keeps.
    /// </summary>
    public const string SHIP_ENGINE_1 = "engine_1";
    public const string SHIP_TAP = "ship_tap";

    // Tangram
    public const string PLANET_1 = "planet_1";
    public const string TANGRAM_ON_PLACE = "tangram_on_place";
    public const string TANGRAM_WINNING = "tangram_winning";
    public const string LEVEL_WINNING = "level_winning";
}
