namespace Vorn.Tests.Robot;

public sealed class StoredNameTests
{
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
    [InlineData("N.U.L", null)]
    [InlineData("com1 !", null)]
    public void A_typed_name_is_cleaned_or_refused(string typed, string? expected) =>
        Assert.Equal(expected, StoredName.TryClean(typed, out var name) ? name : null);
}
