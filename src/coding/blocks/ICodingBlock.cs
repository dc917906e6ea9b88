namespace Vorn.Coding;

/// <summary>What the controller, the argument editor and the bin need of a placed block.</summary>
public interface ICodingBlock
{
    string Command { get; }
    int Argument { get; }

    /// <summary>The block's place in the row or in its procedure.</summary>
    int Index { get; }

    bool IsProcedure();

    /// <summary>Changes the value on the block's label. The caller keeps it within its bounds.</summary>
    void SumToArgument(int value);

    /// <summary>Flies the block into the bin and destroys it there.</summary>
    void DeleteBlock(float duration);
}
