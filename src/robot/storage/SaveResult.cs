namespace Vorn;

/// <summary>How a request to store something ended.</summary>
public enum SaveResult
{
    Saved,

    /// <summary>Nothing was written, because the name is taken.</summary>
    Exists,

    /// <summary>The name is not allowed or the disk refused. What opens next is what was stored before, or, if the save
    /// got as far as its journal, this save whole; never a mix of the two.</summary>
    Failed,
}
