namespace Tambor;

/// <summary>What a timer runs when it is due, given the values that it was added with.</summary>
public delegate void TimerManagerHandlerArgs(object?[] args);
