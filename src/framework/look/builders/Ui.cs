namespace Vorn;

/// <summary>The plain pieces of an interface. Each starts centred in its parent, and only areas catch the pointer.</summary>
public static class Ui
{
    public static GameObject Group(string name, float width = 0, float height = 0) =>
        GameObject.Interface(name, new Vector2(width, height));

    /// <summary>A group as large as its parent.</summary>
    public static GameObject Layer(string name) => Group(name).Stretched();

    /// <summary>An invisible rectangle that catches the pointer.</summary>
    public static GameObject Area(string name, float width = 0, float height = 0) =>
        Group(name, width, height).With(new Image { Color = Color.Clear });

    /// <summary>A picture at its own size, with its pivot on the object.</summary>
    public static GameObject Picture(string name, Art art, Color? tint = null) =>
        Group(name, art.Bounds.Width, art.Bounds.Height).With(new Sprite(art) { Color = tint ?? Color.White });

    public static GameObject Picture(string name, string art, Color? tint = null) => Picture(name, Art.Load(art), tint);

    /// <summary>An icon in one flat colour, for use beside words.</summary>
    public static GameObject Icon(string icon, Color color) => Picture("Icon", $"icons/{icon}", color);

    public static GameObject Figure(string name, string figure, string? loop = null) =>
        Group(name).With(new Figure(figure, loop));

    /// <summary>A label that shrinks to fit its box, as far as a child can still read it.</summary>
    public static GameObject Text(string name, float width, float height, float size, Color color, Vector2? alignment = null) =>
        Group(name, width, height).With(
            new Label { Size = size, MinSize = Theme.SmallestText, Color = color, Alignment = alignment ?? Anchor.Center });

    /// <summary>The dark tray that holds blocks and tools. Without a radius its ends are round.</summary>
    public static GameObject Panel(string name, float width, float height, float? radius = null) =>
        Group(name, width, height).With(new Sprite(Plates.Panel(new(width, height), radius ?? height / 2)));

    /// <summary>A hollow in a panel.</summary>
    public static GameObject Well(string name, float width, float height, float radius) =>
        Group(name, width, height).With(new Sprite(Plates.Flat(new(width, height), radius)) { Color = Theme.Well });

    /// <summary>A cream plate for ink words. Without a radius its ends are round.</summary>
    public static GameObject NamePlate(string name, float width, float height, float? radius = null) =>
        Group(name, width, height)
            .With(new Sprite(Plates.Card(new(width, height), radius ?? height / 2, Swatch.Cream, Plates.Lip)));

    /// <summary>The scene's name, by its text key, at the top in the middle.</summary>
    public static GameObject Title(string key) =>
        Panel("Title", 520, 104).AtTitle().With(Text("Caption", 450, 80, Theme.TitleText, Theme.Cream).Localized(key));

    /// <summary>Gives an object a canvas group and the fader for it.</summary>
    public static GameObject Fading(this GameObject o, float alpha = 1) =>
        o.With(new CanvasGroup { Alpha = alpha }, new FaderScript());

    /// <summary>Picks a component out of a widget in the middle of the expression that builds a tree.</summary>
    public static GameObject Has<T>(this GameObject o, out T component) where T : class
    {
        component = o.InTree<T>().First();
        return o;
    }
}
