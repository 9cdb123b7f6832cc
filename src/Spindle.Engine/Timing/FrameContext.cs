/*
 * Queues the continuations that awaits post, from whichever thread, until RunPosted runs them;
 * Enter makes this the current context until its Scope puts the outer one back.
 */
using System.Collections.Concurrent;
using System.Threading;

namespace Spindle.Engine;

/// <summary>Brings every <c>await</c> made during a frame back to the frame thread.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue(() => callback(state));

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void RunPosted()
    {
        // Counted once at the start, so a continuation that posts another leaves it for the next
        // call and can't keep this one looping.
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out Action? continuation); waiting--)
        {
            Log.Guard(continuation);
        }
    }

    internal readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
