namespace Tambor.Velmor.Bridge;

/// <summary>Runs after a call has been answered, whichever way.</summary>
public delegate void OnComplete();
