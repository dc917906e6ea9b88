namespace Vorn.Tests.Tools;

/// <summary>What a verb run in the tests' own process says on the console's errors.</summary>
static class ConsoleErrors
{
    /// <returns>The exit code, and what was said.</returns>
    public static (int Code, string Errors) Of(Func<int> run)
    {
        var console = Console.Error;
        using var errors = new StringWriter();
        Console.SetError(errors);
        try
        {
            return (run(), errors.ToString());
        }
        finally
        {
            Console.SetError(console);
        }
    }
}
