namespace Vorn;

/// <summary>A popup window that a panel can close without knowing its type.</summary>
public abstract class AbstractPopupScript : FadingWindowScript
{
    public abstract void ClosePopup();
}
