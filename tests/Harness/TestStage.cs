using System.Collections.Concurrent;
using System.Diagnostics;

namespace Jingqi.Harness;

public sealed class HarnessException(string problem) : Exception(problem);

/// <summary>
/// The engine without a window, on a hand-stepped clock, with the real bundles and an empty stage.
/// An error in the log fails the next step unless the test expected it.
/// </summary>
public partial class TestStage : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> errors = [];
    private readonly List<string> expected = [];

    public TestStage()
    {
        Log.Output = Record;
        App.Start(Host, Data.Path, Folders.Content, typeof(GameClient).Assembly);
    }

    public HeadlessHost Host { get; } = new();

    /// <summary>Time as the game has been stepped through.</summary>
    public GameTimeClock GameTime { get; } = new();
    public TempFolder Data { get; } = new();

    /// <summary>Every line logged so far, of any type.</summary>
    public ConcurrentQueue<string> Logged { get; } = [];

    /// <summary>Whether the client is waiting for the world outside, whose time is not the game's.</summary>
    protected virtual bool IsWaitingForNetwork => false;

    /// <summary>Whether something that the player waits out, such as the busy indicator, takes every tap for now.</summary>
    protected virtual bool HoldsTaps => false;

    /// <summary>Lets errors that contain this text pass from now on.</summary>
    public void ExpectError(string part) => expected.Add(part);

    public bool HasLogged(string part) => Logged.Any(line => line.Contains(part));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            StepFrame(FrameTime);
            ThrowLoggedErrors();
        }
    }

    /// <summary>Runs one frame of that length, and moves the services' clock as far as the game's has gone.</summary>
    public void StepFrame(float delta)
    {
        var before = Time.Now;
        Stage.Step(delta);
        GameTime.Advance((float)(Time.Now - before));
    }

    /// <summary>Steps through that much game time.</summary>
    public void Run(float seconds)
    {
        var end = Time.Now + seconds;
        Until(() => Time.Now >= end, seconds + 1);
    }

    /// <summary>Steps until the condition holds; fails after that much game time, not counting waits for the network.</summary>
    public void Until(Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var (end, waited) = (Time.Now + seconds, new Stopwatch());
        while (!condition())
        {
            var overdue = Time.Now > end;
            if (waited.Elapsed > (overdue ? TimeSpan.FromSeconds(3) : Patience))
            {
                Screenshot("failed");
                throw new HarnessException($"Gave up waiting for {what}. The screen is in {Folders.Screens}/failed.png.");
            }

            // The game's clock stands still while the network works, so a slow machine plays the same game as a fast one.
            if (overdue || IsWaitingForNetwork)
            {
                waited.Start();
                Thread.Sleep(1);
                Stage.Step(0);
                ThrowLoggedErrors();
            }
            else
            {
                waited.Reset();
                Step();
            }
        }
    }

    /// <summary>Saves what a window would show as artifacts/screens/<paramref name="name"/>.png.</summary>
    public void Screenshot(string name) => SoftwarePainter.Save(Path.Combine(Folders.Screens, name + ".png"));

    public virtual void Dispose()
    {
        App.Stop();
        Data.Dispose();
        GC.SuppressFinalize(this);
        ThrowLoggedErrors();
    }

    protected void Record(string text, string stackTrace, LogType type)
    {
        Logged.Enqueue(text);
        if (type >= LogType.Error)
        {
            errors.Enqueue($"{text}\n{stackTrace}");
        }
    }

    private void ThrowLoggedErrors()
    {
        while (errors.TryDequeue(out var error))
        {
            if (!expected.Exists(error.Contains))
            {
                errors.Clear();
                throw new HarnessException($"An error was logged: {error}");
            }
        }
    }
}
