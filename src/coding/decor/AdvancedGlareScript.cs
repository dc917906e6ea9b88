/*
 * Decides once, at start: in base mode it turns its whole object off and plays nothing; in
 * advanced mode it loops the glare, after putting the narrow art in the slot if the camera's
 * aspect is 4:3.
 */
namespace Vorn.Coding;

/// <summary>A distant sun that only shines in advanced mode.</summary>
public sealed class AdvancedGlareScript(Art narrowGlare) : Component
{
    const string glareAnimName = "bagliore-avanzato";
    const string Slot = "bagliore-avanzato";
    const float NarrowAspect = 4f / 3;

    protected override void OnStart()
    {
        if (!GameControllerScript.Instance.IsAdvanced)
        {
            GameObject.SetActive(false);
            return;
        }

        var figure = Get<Figure>();
        if (Camera.Main.Aspect == NarrowAspect)
            figure.Attach(Slot, narrowGlare);
        figure.Play(glareAnimName, loop: true);
    }
}
