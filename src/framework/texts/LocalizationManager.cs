/// <summary>The language that the app speaks, and the resource folders that belong to it.</summary>
public static class LocalizationManager
{
    static readonly PerRun<string> language = new(() => Device.Info.Language);

    /// <summary>Two lower-case letters (ISO 639-1).</summary>
    public static string Language
    {
        get => language.Value;
        set => language.Value = value;
    }

    /// <summary>The name of the language's resource folder. That of Turkish is not its ISO code.</summary>
    public static string LanguagePrefix => Language switch
    {
        "fr" or "de" or "pl" or "pt" or "es" or "nl" or "it" => Language,
        "tr" => "tk",
        _ => "en",
    };

    public static void Init() => Language = Device.Info.Language;

    public static IReadOnlyList<T> LoadResources<T>(string path) where T : IResource<T> =>
        Resources.LoadAll<T>($"{LanguagePrefix}/{path}");

    public static T? LoadResource<T>(string path) where T : class, IResource<T> =>
        Resources.TryLoad<T>($"{LanguagePrefix}/{path}");

    /// <summary>A caption in capitals as the app's language writes them. Never use it for a file name.</summary>
    public static string ToUpper(string caption) =>
        (Language == "tr" ? caption.Replace('i', 'İ') : caption).Replace('ı', 'I').ToUpperInvariant();
}
