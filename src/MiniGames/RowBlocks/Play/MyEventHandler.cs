namespace Tambor.SBMGM;

/// <summary>A listener of the board's events, given the event's arguments.</summary>
public delegate void MyEventHandler(object[] args);
