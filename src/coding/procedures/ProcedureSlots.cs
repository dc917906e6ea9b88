namespace Vorn.Coding;

/// <summary>The two rows in which the editor and the miniatures lay out a procedure's commands.</summary>
static class ProcedureSlots
{
    public static Vector2 At(int slot, Vector2 first, Vector2 pitch, int rowLenght) =>
        slot < rowLenght ? first + new Vector2(slot * pitch.X, 0) : first + new Vector2((slot - rowLenght) * pitch.X, -pitch.Y);
}
