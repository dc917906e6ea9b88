/*
 * Checks that the text and sound constants all lead to real resources, in each listed language.
 * ConstantsOf reads the constants by reflection, so a newly added key is covered without changing
 * a test. The language comes from the app's setup, and every case therefore starts its own app.
 */
namespace Vorn.Tests.Framework;

public sealed class ResourceTests
{
    /// <summary>
    /// The middle value is the expected resource prefix, which need not equal the device language:
    /// "sv" falls back to "en", and "tr" uses "tk".
    /// </summary>
    [Theory]
    [InlineData("en", "en", "Cat")]
    [InlineData("sv", "en", "Cat")]
    [InlineData("fr", "fr", "Chat")]
    [InlineData("de", "de", "Katze")]
    [InlineData("pl", "pl", "Kot")]
    [InlineData("pt", "pt", "Gato")]
    [InlineData("es", "es", "Gato")]
    [InlineData("tr", "tk", "Kedi")]
    [InlineData("nl", "nl", "Kat")]
    [InlineData("it", "it", "Gatto")]
    public void Every_key_has_a_text_in_the_devices_language(string language, string prefix, string cat)
    {
        using var app = AppDriver.Start(() => [SceneServices.Build(Music.Menu)], new() { Language = language });

        Assert.Equal((prefix, cat), (LocalizationManager.LanguagePrefix, Texts.Get(TextKeys.CAT)));
        // Compares both ways: a key without a text fails, and so does a text without a key.
        Assert.Equal(
            ConstantsOf(typeof(TextKeys)).Order(),
            LocalizationManager.LoadResources<TextAsset>("text").Select(text => text.Name).Order());
        Assert.All(ConstantsOf(typeof(TextKeys)), key => Assert.False(string.IsNullOrWhiteSpace(Texts.Get(key))));
        Assert.Equal("Text <T99> not found.", Assert.Throws<KeyNotFoundException>(() => Texts.Get("T99")).Message);
        // A path without a language prefix gives the English text, even when the device uses
        // another language.
        Assert.Equal("Cat", Resources.Load<TextAsset>("text/D24").Text);
    }

    /// <summary>
    /// Turkish keeps two letters apart, so i becomes İ and ı becomes I; casing by invariant rules
    /// would get the first one wrong.
    /// </summary>
    [Theory]
    [InlineData("tr", "kedi ışık", "KEDİ IŞIK")]
    [InlineData("pl", "miś żółw", "MIŚ ŻÓŁW")]
    public void Captions_are_cased_in_the_apps_language(string language, string name, string caption)
    {
        using var app = AppDriver.Start(() => [], new() { Language = language });

        Assert.Equal(caption, LocalizationManager.ToUpper(name));
    }

    [Fact]
    public void Every_effect_and_tune_has_its_clip()
    {
        using var app = AppDriver.Start(() => [SceneServices.Build(Music.Menu)]);

        Assert.All(ConstantsOf(typeof(SfxKeys)), name => Assert.True(AudioManager.SfxPlayer.getClip(name).Length > 0));
        // Tunes must last over 30 seconds, while an effect only has to be longer than nothing.
        Assert.All(ConstantsOf(typeof(Music)), name => Assert.True(AudioManager.MusicPlayer.getClip(name).Length > 30));
        Assert.Equal(
            "Audio clip <roar> not found.",
            Assert.Throws<KeyNotFoundException>(() => AudioManager.SfxPlayer.Play("roar")).Message);
    }

    /// <summary>
    /// GetFields returns the public fields, and GetRawConstantValue throws for one that is not a
    /// constant, so a key table may expose only string constants.
    /// </summary>
    static IEnumerable<string> ConstantsOf(Type table) => table.GetFields().Select(field => (string)field.GetRawConstantValue()!);
}
