namespace Vorn;

/// <summary>How a request to store something ended.</summary>
public enum SaveResult
{
    Saved,

    /// <summary>Nothing was written, because the name is taken.</summary>
    Exists,

    /// <summary>The name is not allowed or the disk refused. What was stored before is intact.</summary>
    Failed,
}
