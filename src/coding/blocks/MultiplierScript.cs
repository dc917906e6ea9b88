namespace Vorn.Coding;

/// <summary>The badge that tells how many equal commands a fused block stands for.</summary>
public sealed class MultiplierScript(Label multiplierText) : Component
{
    int multiplierValue = 1;

    public int Multiplier
    {
        get => multiplierValue;
        set
        {
            multiplierValue = value;
            multiplierText.Text = $"x{value}";
        }
    }
}
