namespace Vorn;

/// <summary>Gives a group of labels the largest font size at which every one of them fits, once.</summary>
public sealed class TextDimStandardizerScript(params Label[] alignedTexts) : Component
{
    protected override void OnUpdate()
    {
        var smallest = alignedTexts.Select(label => label.FittedSize).DefaultIfEmpty().Min();
        foreach (var label in alignedTexts)
            label.Size = smallest;
        Destroy();
    }
}
