namespace Vorn.Coding;

/// <summary>The row of one stored program in the save list or the load list.</summary>
public sealed class PopupTextElementScript(Sprite myImage, Label mainText)
    : StoredEntry<PopupTextElementScript>(myImage, mainText);
