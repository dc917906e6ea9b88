/*
 * Runs typed names through StoredName.TryClean and fixed ones through IsValid, whose verdict on
 * device names depends on the system the tests run on.
 */
namespace Vorn.Tests.Robot;

public sealed class StoredNameTests
{
    /// <summary>
    /// Length is judged after cleaning: 40 digits and a "!" pass as 40, while 41 digits are
    /// refused, not cut. A tab or line separator inside refuses the whole name.
    /// </summary>
    [Theory]
    [InlineData("  My star_2 ", "My star_2")]
    [InlineData("../Éclair !", "Éclair")]
    [InlineData("🚀 rocket", "rocket")]
    [InlineData("!! moon !!", "moon")]
    [InlineData("console", "console")]
    [InlineData("1234567890123456789012345678901234567890!", "1234567890123456789012345678901234567890")]
    [InlineData("12345678901234567890123456789012345678901", null)]
    [InlineData("! ?", null)]
    [InlineData("a\tb", null)]
    [InlineData("a\u2028b", null)]
    public void A_typed_name_is_cleaned_or_refused(string typed, string? expected) =>
        Assert.Equal(expected, StoredName.TryClean(typed, out var name) ? name : null);

    [Theory]
    [InlineData("Con")]
    [InlineData("nul")]
    [InlineData("AUX")]
    [InlineData("com1")]
    [InlineData("lpt² .old")]
    public void A_name_that_windows_keeps_for_a_device_is_refused_there_alone(string name) =>
        Assert.Equal(!OperatingSystem.IsWindows(), StoredName.IsValid(name));
}
