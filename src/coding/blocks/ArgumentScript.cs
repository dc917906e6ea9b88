namespace Vorn.Coding;

/// <summary>The plate on a placed block that shows its length, its angle or its number of repeats.</summary>
public sealed class ArgumentScript(Label argumentText) : Component
{
    public int ArgumentValue { get; private set; }

    public void SetArgument(int value, string unitMeasure)
    {
        ArgumentValue = value;
        argumentText.Text = unitMeasure.Length > 0 ? $"{value} {unitMeasure}" : $"x{value}";
    }
}
