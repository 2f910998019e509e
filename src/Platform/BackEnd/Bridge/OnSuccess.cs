namespace Tambor.Velmor.Bridge;

/// <summary>Answers a call that succeeded, with its result.</summary>
public delegate void OnSuccess<in T>(T value);
