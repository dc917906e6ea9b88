using System.Diagnostics;

namespace Vorn.Engine;

/// <summary>Diagnostics, and the guard that keeps one failing step from ending the frame.</summary>
public static class Log
{
    /// <summary>Raised for every error. While nothing listens, errors go to the console.</summary>
    public static event Action<Exception>? ErrorLogged;

    [Conditional("DEBUG")]
    public static void Debug(string line) => Console.WriteLine(line);

    /// <summary>Tells of trouble that comes from outside and has been dealt with, such as a full disk.</summary>
    public static void Warning(string line) => Console.Error.WriteLine(line);

    public static void Error(Exception error)
    {
        if (ErrorLogged is { } listener)
            listener(error);
        else
            Console.Error.WriteLine(error);
    }

    public static void Guard(Action? step) => Guard(step, static step => step?.Invoke());

    public static void Guard<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }
}
