/*
 * Switches the figure on its own object between two looping clips as planets are pressed and
 * released. While enabled it listens to the shared click handler, and both handlers go through
 * Answer, which ignores objects without a PlanetScript, so touches elsewhere leave the clip
 * running.
 */
namespace Vorn.TangramLevels;

/// <summary>Has the tutorial's hand press along with the child, whichever planet is pressed.</summary>
public sealed class TutorialPlanetTapAnimScript : Component
{
    Figure mySkel => field ??= Get<Figure>();

    protected override void OnEnable()
    {
        InputManager.ClickHandler.PointerDown += OnPointerDown;
        InputManager.ClickHandler.PointerUp += OnPointerUp;
    }

    protected override void OnDisable()
    {
        InputManager.ClickHandler.PointerDown -= OnPointerDown;
        InputManager.ClickHandler.PointerUp -= OnPointerUp;
    }

    void OnPointerDown(GameObject pressed) => Answer(pressed, GameObjectName.TUTORIAL_TAP_ANIMATION);

    void OnPointerUp(GameObject released) => Answer(released, GameObjectName.TUTORIAL_BASE_ANIMANTION);

    void Answer(GameObject touched, string clip)
    {
        if (touched.HasComponent<PlanetScript>())
            mySkel.Play(clip, loop: true);
    }
}
