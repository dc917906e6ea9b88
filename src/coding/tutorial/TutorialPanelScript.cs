namespace Vorn.Coding;

/// <summary>The tutorials' dark layer, above which a step lifts what the child has to touch.</summary>
public sealed class TutorialPanelScript(FaderScript backgroundFader) : AbstractTutorialPanelScript<TutorialPanelScript>(backgroundFader);
