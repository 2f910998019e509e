namespace Tambor;

/// <summary>What a timer runs when it is due.</summary>
public delegate void TimerManagerHandler();
