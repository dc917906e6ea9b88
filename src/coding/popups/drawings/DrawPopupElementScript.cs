namespace Vorn.Coding;

/// <summary>The tile of one stored drawing in the drawings picker.</summary>
public sealed class DrawPopupElementScript(Sprite myImage, Label mainText, Image myRawImage)
    : DrawingTile<DrawPopupElementScript>(myImage, mainText, myRawImage);
