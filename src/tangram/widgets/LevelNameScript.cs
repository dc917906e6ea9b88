namespace Vorn.Tangram;

/// <summary>The level's title: the name of its animal.</summary>
public sealed class LevelNameScript(string animalTextKey, Label nameText) : Component
{
    protected override void OnStart() => nameText.Text = Texts.Get(animalTextKey);
}
