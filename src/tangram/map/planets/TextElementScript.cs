/*
 * Dresses a planet's name plate to suit its level's progress. The look is chosen once on start and
 * again when PlanetScript announces that this planet has unlocked. Show measures the name and
 * sizes the plate around it, so the text has to be set first.
 */
namespace Vorn.TangramLevels;

/// <summary>A planet's name plate: dark with a lock, sunny while the level waits to be solved, cream with a tick after.</summary>
public sealed class TextElementScript(
    string animalTextKey,
    Label nameText,
    Sprite plate,
    Sprite badge,
    float disabledAlpha = 0.5f,
    bool enabledByDefault = false) : Component
{
    /// <summary>How far the name moves over to make room for a badge.</summary>
    const float BadgeRoom = 14;

    const float Height = 64;
    const float LeastWidth = 210;
    const float Margins = 90;

    public bool IsEnabled { get; private set; }

    protected override void OnEnable() => PlanetScript.PlanetEnabled += OnPlanetEnabled;

    protected override void OnStart()
    {
        nameText.Text = Texts.Get(animalTextKey);
        Show(enabledByDefault || MapProgress.IsOpen(animalTextKey));
    }

    protected override void OnDisable() => PlanetScript.PlanetEnabled -= OnPlanetEnabled;

    void OnPlanetEnabled(string code)
    {
        if (code == animalTextKey && !IsEnabled)
            Show(isEnabled: true);
    }

    void Show(bool isEnabled)
    {
        IsEnabled = isEnabled;
        Get<CanvasGroup>().Alpha = isEnabled ? 1 : disabledAlpha;

        // A name 150.5 wide gives 151 + 90 = 241, while one of 100 would give 190 and is raised to
        // 210. The badge is then centred on the plate's left edge, at -120.5 or -105.
        var size = new Vector2(MathF.Max(MathF.Ceiling(nameText.TextSize.X) + Margins, LeastWidth), Height);
        var radius = Height / 2;
        badge.GameObject.At(-size.X / 2, 0);
        // A planet that has just unlocked is open but not yet solved, so it gets the sunny plate
        // without a badge.
        if (!isEnabled)
            Dress(Plates.Panel(size, radius), Theme.Mist, Art.Load("map/badge-locked"));
        else if (MapProgress.IsSolved(animalTextKey))
            Dress(Plates.Card(size, radius, Swatch.Cream, Plates.Lip), Theme.Ink, Art.Load("map/badge-solved"));
        else
            Dress(Plates.Card(size, radius, Swatch.Sun, Plates.Lip), Theme.Ink, badgeArt: null);
    }

    void Dress(Art plateArt, Color textColor, Art? badgeArt)
    {
        (plate.Art, nameText.Color, badge.Art) = (plateArt, textColor, badgeArt);
        // Without a badge the name returns to the middle, which matters when a locked plate is
        // dressed anew.
        nameText.GameObject.At(badgeArt is null ? 0 : BadgeRoom, 0);
    }
}
