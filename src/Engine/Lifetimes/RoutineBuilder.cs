/*
 * Connects async methods to Routine objects in place of tasks. Create makes the routine, and Start
 * runs the method on the caller's stack up to its first unfinished await. There AwaitOnCompleted
 * stores the state machine as the routine's Body and hands the routine to the awaiter, which
 * resumes it later through Body. SetResult or SetException ends it.
 */
using System.Runtime.CompilerServices;

namespace Tambor.Engine;

/// <summary>The compiler's side of an <c>async Routine</c> method.</summary>
public readonly struct RoutineBuilder(Routine routine)
{
    public Routine Task => routine;

    public static RoutineBuilder Create() => new(new Routine());

    public void Start<TBody>(ref TBody body) where TBody : IAsyncStateMachine => body.MoveNext();

    public void SetStateMachine(IAsyncStateMachine body) => routine.Body = body;

    public void SetResult() => routine.Return();

    public void SetException(Exception exception) => routine.Fail(exception);

    /// <summary>
    /// The constraint on TAwaiter makes the compiler reject an await of anything that is not an
    /// IRoutineAwaiter.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : IRoutineAwaiter where TBody : IAsyncStateMachine
    {
        // A struct state machine is boxed at the first await, and later awaits keep that box,
        // where its locals live on. Body is set before Hold, since Hold may stop the routine at
        // once and clear it.
        routine.Body ??= body;
        awaiter.Hold(routine);
    }

    public void AwaitUnsafeOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : IRoutineAwaiter where TBody : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref body);
}

/// <summary>The compiler's side of an <c>async Routine&lt;T&gt;</c> method.</summary>
public readonly struct RoutineBuilder<T>(Routine<T> routine)
{
    public Routine<T> Task => routine;

    public static RoutineBuilder<T> Create() => new(new Routine<T>());

    public void Start<TBody>(ref TBody body) where TBody : IAsyncStateMachine => body.MoveNext();

    public void SetStateMachine(IAsyncStateMachine body) => routine.Body = body;

    public void SetResult(T result) => routine.Return(result);

    public void SetException(Exception exception) => routine.Fail(exception);

    public void AwaitOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : IRoutineAwaiter where TBody : IAsyncStateMachine =>
        new RoutineBuilder(routine).AwaitOnCompleted(ref awaiter, ref body);

    public void AwaitUnsafeOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : IRoutineAwaiter where TBody : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref body);
}
