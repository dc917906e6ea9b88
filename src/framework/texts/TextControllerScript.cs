/*
 * Loads the text assets of one folder on waking, from the language's own folder if localize is
 * set, and then answers lookups by asset name for Texts.Get.
 */
namespace Vorn;

/// <summary>Holds the scene's texts by their <see cref="TextKeys"/>.</summary>
public sealed class TextControllerScript(string resourcesPath = "text", bool localize = false)
    : AbstractSingletonScript<TextControllerScript>
{
    /// <summary>
    /// Empty until OnWake has run, so an earlier lookup throws just as an unknown name does.
    /// </summary>
    Dictionary<string, TextAsset> textContents = [];

    public string GetTextFromName(string name) =>
        textContents.GetValueOrDefault(name)?.Text ?? throw new KeyNotFoundException($"Text <{name}> not found.");

    protected override void OnWake()
    {
        base.OnWake();
        var texts = localize
            ? LocalizationManager.LoadResources<TextAsset>(resourcesPath)
            : Resources.LoadAll<TextAsset>(resourcesPath);
        textContents = texts.CreateDictionaryByNames();
    }
}
