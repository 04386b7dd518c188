using System.Text;
using Jingqi.Engine;

namespace Jingqi.Launcher;

/// <summary>The game's claim on its data folder, and the logs it keeps there: this run's and the one before.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LogName = "game.log", PreviousLogName = "game.previous.log";
    private const long LargestLog = 8 << 20;

    private readonly FileStream claim;
    private readonly FileStream log;

    public DataFolder(string path)
    {
        var claimPath = Path.Combine(path, "game.lock");
        try
        {
            Directory.CreateDirectory(path);
            claim = new FileStream(claimPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // A player who starts again to report a fault still has the log of the run that met it.
            var logPath = Path.Combine(path, LogName);
            if (File.Exists(logPath))
            {
                File.Move(logPath, Path.Combine(path, PreviousLogName), overwrite: true);
            }
            log = new FileStream(logPath, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(failure is IOException && claim is null && File.Exists(claimPath)
                ? $"The data folder {path} is in use by another game window; close that one, or give this one its own with --data-dir."
                : $"The data folder {path} cannot be written to; choose another with --data-dir.");
        }
    }

    /// <summary>Everything goes to the file; what is not plain information also goes to the terminal.</summary>
    public void Write(string text, string stackTrace, LogType type)
    {
        Append($"{DateTime.Now:HH:mm:ss.fff} {type}: {text}\n{stackTrace}".TrimEnd());
        if (type != LogType.Info)
        {
            Console.Error.WriteLine($"{type}: {text}");
        }
    }

    public void Dispose()
    {
        lock (log)
        {
            log.Dispose();
        }
        claim.Dispose();
    }

    private void Append(string entry)
    {
        try
        {
            lock (log)
            {
                if (log is { CanWrite: true, Position: < LargestLog })
                {
                    log.Write(Encoding.UTF8.GetBytes(entry + Environment.NewLine));
                }
            }
        }
        catch (IOException)
        {
            // A full disk costs the entry, not the game: failures are logged, so a log that throws could not be caught anywhere.
        }
    }
}
