namespace Vorn;

/// <summary>What the controllers of the menus share: they hear usable buttons by name, and the back key only once.</summary>
public abstract class MenuControllerScript<T> : AbstractSingletonScript<T> where T : MenuControllerScript<T>
{
    bool isEscPressed;

    /// <summary>Whether the back key has been honoured.</summary>
    public bool IsEscPressed => isEscPressed;

    /// <param name="delay">The seconds before the fade begins.</param>
    protected static void LeaveFor(string scene, float delay = 0)
    {
        InputManager.DisableAllTouch();
        SceneManager.ChangeScene(scene, delay);
    }

    protected abstract void OnButton(string name);

    protected virtual void OnBackKey() => LeaveFor(GameObjectName.SPLASH_SCENE);

    protected override void OnWake()
    {
        base.OnWake();
        Input.MultiTouch = false;
    }

    protected override void OnEnable()
    {
        InputManager.ClickHandler.Clicked += OnClick;
        InputManager.KeyboardHandler.EscapeKeyDown += OnEscape;
    }

    protected override void OnDisable()
    {
        InputManager.ClickHandler.Clicked -= OnClick;
        InputManager.KeyboardHandler.EscapeKeyDown -= OnEscape;
    }

    void OnClick(GameObject clicked)
    {
        if (clicked.TryGet<Selectable>() is { Interactable: true })
            OnButton(clicked.Name);
    }

    void OnEscape()
    {
        if (!InputManager.IsTouchEnabled || IsEscPressed)
            return;

        isEscPressed = true;
        OnBackKey();
    }
}
