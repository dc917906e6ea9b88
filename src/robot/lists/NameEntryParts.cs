namespace Vorn;

/// <summary>What the entry for a new name is made of.</summary>
/// <param name="Invitation">The caption and its icon, which the field replaces.</param>
/// <param name="HintPosition">Where a tutorial's hand points, from the entry's middle.</param>
public sealed record NameEntryParts(Sprite Plate, Label Caption, GameObject Invitation, TextField Input, Vector2 HintPosition);
