using System.Runtime.InteropServices;

namespace Jingqi.Launcher;

/// <summary>Turns Ctrl+C and a request to terminate into an orderly end.</summary>
internal sealed class Interrupt : IDisposable
{
    private readonly TaskCompletionSource received = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly PosixSignalRegistration[] registrations;

    /// <summary>A second signal is left to end the process at once.</summary>
    public Interrupt() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM],
        signal => PosixSignalRegistration.Create(signal, context => context.Cancel = received.TrySetResult()));

    public Task Received => received.Task;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
