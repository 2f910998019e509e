namespace Tambor.States;

/// <summary>Hears how far a scene load has come, in hundredths.</summary>
public delegate void DelegateProgress(int pregress);
