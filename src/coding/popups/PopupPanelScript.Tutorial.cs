/*
 * Gets the argument popup ready for the next tutorial step: which of its buttons will work, and
 * whether it lies above the tutorial panel. OnBlockSelected reads the two flags when a block is
 * selected later.
 */
using static Vorn.Coding.TutorialStep;

namespace Vorn.Coding;

// A block's popup opens as the block is dropped, so the end of an earlier step has to get it ready.
public sealed partial class PopupPanelScript
{
    Lift? argumentLift;
    Lift? saveListLift;

    bool EnableMinus { get; set; }

    bool EnablePlus { get; set; }

    void OnTutorialStarted() => IsDoingTutorial = true;

    void OnTutorialEnded() => IsDoingTutorial = false;

    /// <summary>
    /// When AddSide ends, the popup is raised and the flags stay as they were; when TuneSide ends,
    /// both flags go off and the popup is put back.
    /// </summary>
    void OnTutorialStepEnded(int step)
    {
        (EnableMinus, EnablePlus) = step switch
        {
            OpenProcedure or TuneCall or SquareDone or TuneWall or TuneEaves or TuneRidge or TuneSecondSlope => (true, false),
            ProcedureDone or TuneFirstSlope => (false, true),
            TuneSide => (false, false),
            _ => (EnableMinus, EnablePlus),
        };

        if (step is OpenProcedure or AddSide or AddCorner or AddCall or SquareDone or AddWall
            or AddEaves or AddFirstSlope or AddRidge or AddSecondSlope)
        {
            // Several raising steps in a row share one lift, so a single PutBack undoes it.
            argumentLift ??= TutorialPanelScript.Instance.Raise(argumentPopup.GameObject);
        }
        else
        {
            argumentLift?.PutBack();
            argumentLift = null;
        }
    }
}
