namespace Tambor.Kit;

/// <summary>What every stored dictionary is, whatever it holds; it has nothing of its own.</summary>
public abstract class SerializableDictionary;
