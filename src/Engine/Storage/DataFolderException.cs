namespace Tambor.Engine;

/// <summary>The game cannot start on this data folder. The message is one sentence that tells the player what to do.</summary>
public sealed class DataFolderException(string message) : Exception(message);
