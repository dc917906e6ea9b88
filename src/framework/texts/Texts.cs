namespace Vorn;

/// <summary>The short way to the scene's text controller.</summary>
public static class Texts
{
    public static string Get(string key) => TextControllerScript.Instance.GetTextFromName(key);

    /// <summary>A message about something with a name: the text, one space, and the name.</summary>
    public static string Naming(string key, string name) => $"{Get(key)} {name}";

    /// <summary>Has a label's object show the text of a key from the moment it wakes.</summary>
    public static GameObject Localized(this GameObject label, string key) => label.With(new LocalizedText(key));

    /// <summary>Gives its label the text of a key on waking.</summary>
    sealed class LocalizedText(string key) : Component
    {
        protected override void OnWake() => Get<Label>().Text = Texts.Get(key);
    }
}
