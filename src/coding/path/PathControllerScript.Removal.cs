/*
 * Takes moves off the end of the path and restores the state from which drawing can go on.
 * RemoveFrom stops the running drawing, drops live objects, moves and trail from the resume index
 * on, sets lastPointDraw and currentAngle for what is left, and brings the ship there. The index
 * it returns is where the caller must start drawing. A jump in heading starts a short timer, whose
 * remainder DrawLines waits for.
 */
namespace Vorn.Coding;

public sealed partial class PathControllerScript
{
    const float destroyingTime = 0.075f;
    const float PauseAfterAngleReset = 0.2f;

    /// <summary>What is left of the pause that lets the child see that the ship's heading has jumped.</summary>
    float currentResetAngleTime;

    Routine? resetAngleRoutine;

    /// <summary>Stops drawing, removes the moves from a command on, and returns the index from which to draw again.</summary>
    int RemoveFrom(int commandIndex, List<Command>? commands, bool instantly)
    {
        StopDrawing();
        return DestroyBoxAndLinesAfterCommandIndex(commandIndex, commands, instantly, moveShip: true, waitShipAnimation: true);
    }

    void RemoveAllAtOnce()
    {
        RemoveFrom(0, null, instantly: true);
        // Drawing sets this itself, but after a bare removal it has to be done here.
        lastDrawedIndex = -1;
    }

    int DestroyBoxAndLinesAfterCommandIndex(
        int commandIndex, List<Command>? commands, bool destroyInstantly, bool moveShip, bool waitShipAnimation)
    {
        // With 3 as the last finished command, an edit at 4 resumes at 4, but one at 7 resumes at
        // 3.
        var from = PathGeometry.ResumeIndex(commandIndex, lastDrawedIndex);
        while (lines.Count > 0 && lines[^1].CommandIndex >= from)
            DestroyBoxAndLine(lines.Count - 1, destroyInstantly);

        var removed = moves.RemoveAll(move => move.CommandIndex >= from);
        // The trail holds the oldest moves, so it shrinks only when more is removed than the live
        // ones.
        trail.KeepAtMost(moves.Count);
        lastPointDraw = moves.Count > 0 ? moves[^1].End : Origin;

        // Compared without full turns, as HeadingAfter gives none: 450 counts as 90.
        var oldAngle = RemovePeriod(currentAngle);
        currentAngle = PathGeometry.HeadingAfter(commands?.Take(from) ?? []);
        if (!moveShip)
            return from;

        if (removed > 0 && destroyInstantly)
            ship.InstantMove(lastPointDraw.X, lastPointDraw.Y, waitShipAnimation);
        else if (removed > 0)
            ship.Move(lastPointDraw.X, lastPointDraw.Y, destroyingTime, isAdvancedMode);

        if (oldAngle != currentAngle)
        {
            ship.InstantRotate(currentAngle);
            Restart(ref resetAngleRoutine, ResetAngleTimer());
        }
        return from;
    }

    void DestroyBoxAndLine(int index, bool destroyInstantly)
    {
        // Both leave the lists at once, so objects that are still fading no longer count as live.
        var (box, line) = (boxes.PopAt(index), lines.PopAt(index));
        if (destroyInstantly)
        {
            box.GameObject.Destroy();
            line.GameObject.Destroy();
        }
        else
        {
            box.FadeOutAndDestroy(destroyingTime);
            line.FadeOutAndDestroy(destroyingTime);
        }
    }

    IEnumerator<Wait> ResetAngleTimer()
    {
        for (currentResetAngleTime = PauseAfterAngleReset; currentResetAngleTime > 0; currentResetAngleTime -= Time.Delta)
            yield return Wait.Frame;
        // The last frame can take the value below zero.
        currentResetAngleTime = 0;
    }

    /// <summary>Hides or shows the ship together with the first box, and returns how long that takes.</summary>
    float FadeFirstBoxAndShip(bool fadeOut)
    {
        var box = firstBlock.Get<PathBoxBaseScript>();
        var time = fadeOut ? ship.Hide() : ship.Show();
        if (fadeOut)
            box.FadeOut(time, Ease.OutQuad, fadeStar: true, isAdvancedMode);
        else
            box.FadeIn(time, Ease.InCubic, fadeStar: true, isAdvancedMode);
        return time;
    }
}
