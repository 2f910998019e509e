namespace Tambor.States;

/// <summary>Runs when a scene has been loaded, with the values that the load was asked with.</summary>
public delegate void LoadCallBack(object?[] args);
