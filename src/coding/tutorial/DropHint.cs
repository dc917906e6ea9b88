namespace Vorn.Coding;

/// <summary>The glow on the slot that a block is wanted in. The only hand is on the block itself.</summary>
static class DropHint
{
    public static GameObject Build() => Ui.Figure("DropHint", "coding/drop-hint", GameObjectName.TUTORIAL_BASE_ANIMANTION);
}
