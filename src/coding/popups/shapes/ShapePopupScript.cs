/*
 * Opens and closes the shape picker and shows the alert when a locked tile is tapped. The first
 * opening writes the headings, gathers the tiles from the content and has each read its flag.
 * Tiles report a locked tap through a static event, which is followed only while this component is
 * enabled.
 */
namespace Vorn.Coding;

/// <summary>The picker from which a built-in shape is loaded as the program.</summary>
public sealed class ShapePopupScript(
    ListPopupParts parts, Label geometricShapeText, Label figureText, TangramAlertScript tangramAlert) : ListPopup(parts)
{
    const float tangramAlertDuration = 1.75f;

    List<ShapePopupElementScript>? elements;

    public void OpenShapePopup()
    {
        ShowEntries();
        if (elements is null)
        {
            geometricShapeText.Text = Texts.Get(TextKeys.GEOMETRIC_SHAPES);
            figureText.Text = Texts.Get(TextKeys.FIGURES);
            elements = [.. Content.InTree<ShapePopupElementScript>()];
            elements.ForEach(tile => tile.CheckEnabled());
        }
        Open();
    }

    public void CloseShapePopup(float time) => Close(time);

    public override void ShowLoadingText(string message)
    {
        tangramAlert.CloseImmediately();
        base.ShowLoadingText(message);
    }

    protected override void OnEnable() => ShapePopupElementScript.LockedClicked += OnLockedClicked;

    protected override void OnDisable() => ShapePopupElementScript.LockedClicked -= OnLockedClicked;

    protected override void OnClosed()
    {
        base.OnClosed();
        // Ends an alert that is still counting down, so that it does not outlast the picker.
        tangramAlert.CloseImmediately();
    }

    void OnLockedClicked()
    {
        // Closing the alert deactivates its object, so it has to be active again before Open
        // starts the fade and the timer.
        tangramAlert.GameObject.SetActive(true);
        tangramAlert.Open(tangramAlertDuration);
    }
}
