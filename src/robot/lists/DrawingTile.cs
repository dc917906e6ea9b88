namespace Vorn;

/// <summary>The tile of a stored drawing: its name under a miniature, which is made only once the tile comes into view.</summary>
/// <param name="myRawImage">Shows the miniature.</param>
public abstract class DrawingTile<T>(Sprite myImage, Label mainText, Image myRawImage) : StoredEntry<T>(myImage, mainText)
    where T : DrawingTile<T>
{
    Miniature? myMiniature;

    /// <summary>The drawing's expanded program, read from its file when first asked for.</summary>
    public Lazy<List<Command>> Commands { get; set; } = new(() => []);

    public bool HasMiniature => myMiniature is not null;

    public void CreateMiniature(float startingZ, int miniatureIndex, GameObject miniatureParent, float cmConversion)
    {
        myMiniature = new Miniature(FileName, myRawImage.GameObject.Rect.Size, miniatureParent);
        ResetMiniatureIndex(startingZ, miniatureIndex);
        DrawMiniature(Commands.Value, cmConversion);

        myRawImage.Art = myMiniature.Texture;
        Tween.Alpha(myRawImage, 1, FadingController.Instance.FadingTime);
    }

    /// <summary>Shows another program from now on.</summary>
    public void DrawMiniature(List<Command> commands, float cmConversion)
    {
        Commands = new(commands);
        myMiniature?.Draw(commands, cmConversion);
    }

    public void ResetMiniatureIndex(float startingZ, int miniatureIndex) =>
        myMiniature?.Holder.At(0, 0, startingZ - miniatureIndex);

    public void DestroyElement()
    {
        myMiniature?.Holder.Destroy();
        GameObject.Destroy();
    }
}
