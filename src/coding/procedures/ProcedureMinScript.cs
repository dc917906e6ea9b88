/*
 * Rebuilds a slot's icons from scratch at each call of SetProcedureMin, and shows either the plus
 * or the icon area, never both.
 */
namespace Vorn.Coding;

/// <summary>Shows a procedure's body in its slot as small icons, or a plus while it has none.</summary>
public sealed class ProcedureMinScript(GameObject plusbutton, GameObject interactionArea) : Component
{
    const int rowDimension = 4;

    static readonly Vector2 minStartingPosition = new(-75, 23);
    static readonly Vector2 Pitch = new(50, 46);

    readonly List<GameObject> miniatures = [];

    public void SetProcedureMin(List<Command> commands)
    {
        miniatures.ForEach(icon => icon.Destroy());
        miniatures.Clear();
        foreach (var step in commands)
        {
            // The count before adding is the icon's own slot: the first command gets 0, and the
            // fifth gets 4, which begins the second row.
            var place = ProcedureSlots.At(miniatures.Count, minStartingPosition, Pitch, rowDimension);
            var art = CodingSpriteControllerScript.Instance.GetMinSprite(step.command);
            miniatures.Add(interactionArea.Add(Ui.Group("Icon").At(place.X, place.Y).With(new Sprite(art))));
        }

        plusbutton.SetActive(commands.Count == 0);
        interactionArea.SetActive(commands.Count > 0);
    }
}
