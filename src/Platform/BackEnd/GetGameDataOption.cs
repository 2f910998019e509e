namespace Tambor.Velmor;

/// <summary>A caller that waits for the "game" part of the cloud save.</summary>
public sealed class GetGameDataOption : CallOption<Table>;
