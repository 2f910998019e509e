namespace Tambor.Velmor;

/// <summary>A caller that waits for the game configuration's text.</summary>
public sealed class GetGameConfigOption : CallOption<string>;
