namespace Vorn.Engine;

/// <summary>Makes a scene's top-level objects. They wake together afterwards, in the order given.</summary>
public delegate GameObject[] SceneBuilder();
