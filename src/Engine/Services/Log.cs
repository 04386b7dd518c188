namespace Jingqi.Engine;

public enum LogType { Info, Warning, Error, Assertion, Exception }

public delegate void LogListener(string text, string stackTrace, LogType type);

/// <summary>The engine's logger. Any thread may write to it.</summary>
public static class Log
{
    private static readonly RunLocal<LogListener?> Listeners = new();

    /// <summary>Hears the messages of the main thread only, so a listener may touch the scene.</summary>
    public static event LogListener? MessageReceived
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>Where the messages of every thread end up.</summary>
    public static LogListener Output { get; set; } = (text, _, type) => Console.Error.WriteLine($"{type}: {text}");

    internal static Thread? MainThread { get; set; }

    public static void Info(object? text) => Write($"{text}", "", LogType.Info);

    public static void Warning(string text) => Write(text, "", LogType.Warning);

    public static void Error(string text) => Write(text, Environment.StackTrace, LogType.Error);

    public static void Exception(Exception failure) =>
        Write($"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? "", LogType.Exception);

    /// <summary>Runs a callback; a failure is logged and goes no further.</summary>
    internal static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    private static void Write(string text, string stackTrace, LogType type)
    {
        Output(text, stackTrace, type);
        if (Thread.CurrentThread != MainThread || Listeners.Value is not { } listeners)
        {
            return;
        }

        // What a listener logs or throws is not handed back to it: a failing error report would never end.
        MainThread = null;
        Guard(listeners, listener => listener(text, stackTrace, type));
        MainThread = Thread.CurrentThread;
    }
}
