/*
 * Queues what is posted, from any thread, until RunPosted runs it in order on its caller.
 */
using System.Collections.Concurrent;

namespace Smitten.Engine;

/// <summary>Brings the continuations of tasks back into the frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue(() => callback(state));

    public void RunPosted()
    {
        // Counted once, so work posted meanwhile waits for the next call.
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var continuation); due--)
            Log.Guard(continuation);
    }
}
