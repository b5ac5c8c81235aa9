/*
 * Drives an async method without a task: Start runs it in the caller up to its first await, and
 * each awaiter then receives the delegate that continues it. An exception leaves through whichever
 * call was running the method at the time.
 */
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace LumoBistro.Engine;

/// <summary>What the compiler calls to run an <c>async</c> <see cref="Flow"/>.</summary>
public sealed class FlowBuilder
{
    Action? _resume;

    public Flow Task => default;

    public static FlowBuilder Create() => new();

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) => _resume = machine.MoveNext;

    public void SetResult() { }

    public void SetException(Exception exception) => ExceptionDispatchInfo.Throw(exception);

    /// <summary>
    /// The first await boxes a struct state machine into the delegate; later awaits run inside that
    /// box and reuse it.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(_resume ??= machine.MoveNext);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        AwaitOnCompleted(ref awaiter, ref machine);
}
