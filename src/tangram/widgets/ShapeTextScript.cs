/*
 * Reacts to ShapeSelected, which carries the chosen piece, or null when nothing is selected. A
 * piece sets the text, the indicator's picture, its colour and its animation while the label fades
 * in; null empties the text and fades the label out.
 */
namespace Vorn.Tangram;

/// <summary>The label that names the selected piece and shows its kind of shape, in the piece's colour.</summary>
public sealed class ShapeTextScript(Label shapeText, Figure shapeIndicator) : Component
{
    const string appearAnimName = "appearance";
    const string disappearAnimName = "disappearance";
    const string loopAnimName = "loop";
    const string IndicatorBone = "forme";

    static readonly Dictionary<string, string> Attachments = new()
    {
        [TextKeys.TRIANGLE] = "indicatore_triangolo",
        [TextKeys.SQUARE] = "indicatore_quadrato",
        [TextKeys.RECTANGLE] = "indicatore_rettangolo",
        [TextKeys.PARALLELOGRAM] = "indicatore_parallelogrammo",
        [TextKeys.RHOMBUS] = "indicatore_rombo",
        [TextKeys.TRAPEZOID] = "indicatore_trapezio",
        [TextKeys.PENTAGON] = "indicatore_pentagono",
        [TextKeys.HEXAGON] = "indicatore_esagono",
    };

    int fadeTweenId;

    CanvasGroup myCanvasGroup => field ??= Get<CanvasGroup>();

    public void Fade(float alpha, float time)
    {
        // Without the cancel, an older fade could go on writing alpha against the new one, as when
        // a deselection heading for 0 is quickly followed by a selection heading for 1.
        Tween.Cancel(fadeTweenId);
        fadeTweenId = Tween.Alpha(myCanvasGroup, alpha, time).Eased(Ease.InOutQuad).Id;
    }

    protected override void OnEnable() => ShapeScript.ShapeSelected += OnShapeSelected;

    protected override void OnDisable() => ShapeScript.ShapeSelected -= OnShapeSelected;

    void OnShapeSelected(ShapeScript? shape)
    {
        Fade(shape is null ? 0 : 1, FadingController.Instance.FadingTime);
        if (shape is null)
        {
            shapeText.Text = "";
            shapeIndicator.Play(disappearAnimName);
            return;
        }

        shapeText.Text = Texts.Get(shape.ShapeKeyCode);
        // A key that is missing from the table leaves the bone's previous picture in place, so a
        // new kind of shape needs an entry there too.
        if (Attachments.TryGetValue(shape.ShapeKeyCode, out var attachment))
            shapeIndicator.Attach(IndicatorBone, Art.Load($"tangram/indicators/{attachment}"));
        shapeIndicator.Color = shape.Swatch.Face;
        shapeIndicator.Play(appearAnimName);
        // Queued rather than played, so that the loop follows the appearance clip instead of
        // replacing it.
        shapeIndicator.Queue(loopAnimName, loop: true);
    }
}
