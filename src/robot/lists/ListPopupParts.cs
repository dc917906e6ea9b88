namespace Vorn;

/// <summary>What the card of a list popup is made of.</summary>
/// <param name="Badge">The icon on the card's top edge that says what the list is for.</param>
/// <param name="Robot">Shown with its parent above a message, in place of the entries.</param>
public sealed record ListPopupParts(
    ScrollView Scroll, Label Message, Label Loading, Figure Robot, Sprite Badge, Button CloseButton);
