namespace Vorn.Engine;

/// <summary>A kind of file that <see cref="Resources"/> can load by folder and name.</summary>
public interface IResource<TSelf> : INamed where TSelf : IResource<TSelf>
{
    /// <summary>Every resource of this kind in a folder, given by its full path. None if there is no such folder.</summary>
    static abstract IEnumerable<TSelf> ReadFolder(string folder);
}
