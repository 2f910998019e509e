namespace Tambor.Velmor.Bridge;

/// <summary>Answers a call that failed, with the back end's code (or -1) and a message.</summary>
public delegate void OnFail(int code, string message);
