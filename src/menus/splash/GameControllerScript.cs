namespace Vorn.Splash;

/// <summary>Runs the main menu: it offers to connect a robot once in a run, and leads to the other scenes.</summary>
public sealed class GameControllerScript : MenuControllerScript<GameControllerScript>
{
    protected override void OnWake()
    {
        base.OnWake();
        Rng.Seed(unchecked((int)DateTime.Now.Ticks));
    }

    protected override void OnStart() => StartRoutine(Open());

    protected override void OnButton(string name)
    {
        switch (name)
        {
            case GameObjectName.CODING_BUTTON:
                LeaveFor(GameObjectName.CODING_SCENE);
                break;
            case GameObjectName.DRAWING_BUTTON:
                LeaveFor(GameObjectName.DRAWING_MENU_SCENE);
                break;
            case GameObjectName.REAL_TIME_BUTTON:
                // The button hears its own click first, so it knows by now how long its lever takes.
                LeaveFor(GameObjectName.REAL_TIME_SCENE, RealTimeButtonScript.Instance.AnimationDuration);
                break;
        }
    }

    protected override void OnBackKey() => Device.Quit();

    static IEnumerator<Wait> Open()
    {
        InputManager.DisableAllTouch();
        yield return Wait.Frame;

        // After a question the figure enters by itself, when the dialogs end.
        if (BluetoothControllerScript.Optional is { IsDeviceConnected: false, HasBluetoothBeenAsked: false } link)
            link.AskConnection(isSuddenDisconnect: false);
        else
            VornScript.Instance.Entry(firstEntrance: false);

        InputManager.EnableAllTouch();
    }
}
