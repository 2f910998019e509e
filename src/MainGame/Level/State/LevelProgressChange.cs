namespace Tambor;

/// <summary>Hears how much of the level is done, from 0 to 1.</summary>
public delegate void LevelProgressChange(float progress);
