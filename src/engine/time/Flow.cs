using System.Runtime.CompilerServices;

namespace LumoBistro.Engine;

/// <summary>
/// The return type of an async method that is started and left to run. Unlike a task it keeps no exception: one
/// that is thrown comes out of the frame in which it happens.
/// </summary>
[AsyncMethodBuilder(typeof(FlowBuilder))]
public readonly struct Flow;
