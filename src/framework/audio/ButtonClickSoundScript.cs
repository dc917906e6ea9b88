namespace Vorn;

/// <summary>Gives a clickable object the button click, unless it or its nearest canvas group is switched off.</summary>
public sealed class ButtonClickSoundScript : Component
{
    protected override void OnStart() => Get<ClickableObjectScript>().Clicked += OnClick;

    void OnClick()
    {
        var isSwitchedOff = TryGet<Selectable>() is { Interactable: false }
            || GameObject.InParents<CanvasGroup>() is { Interactable: false };
        if (!isSwitchedOff)
            ButtonClickSoundControllerScript.Optional?.PlayClickSound();
    }
}
