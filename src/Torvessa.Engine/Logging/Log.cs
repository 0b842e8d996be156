using System.Diagnostics;

namespace Torvessa.Engine.Logging;

public enum LogType
{
    Log,
    Warning,
    Error,
    Assert,
    Exception,
}

public delegate void LogListener(string message, string stackTrace, LogType type);

/// <summary>The engine's log. It keeps nothing itself: whoever wants the messages listens.</summary>
public static class Log
{
    /// <summary>Raised on the main thread; a message from another thread arrives with the next update.</summary>
    public static event LogListener? MessageLogged;

    public static void Info(string message) => Write(message, "", LogType.Log);

    public static void Warning(string message) => Write(message, "", LogType.Warning);

    public static void Error(string message) => Write(message, new StackTrace(1).ToString(), LogType.Error);

    public static void Exception(Exception error) =>
        Write($"{error.GetType().Name}: {error.Message}", error.ToString(), LogType.Exception);

    /// <summary>Runs an action; if it fails, the failure is logged and the caller carries on.</summary>
    public static void Guard(Action action) => Guard(action, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(string message, string stackTrace, LogType type)
    {
        if (Runtime.IsOnMainThread) MessageLogged?.Invoke(message, stackTrace, type);
        else WriteLater(message, stackTrace, type);
    }

    // A method of its own, so that only a message from another thread pays for the closure.
    private static void WriteLater(string message, string stackTrace, LogType type) =>
        Runtime.Current.Post(() => Write(message, stackTrace, type));
}
