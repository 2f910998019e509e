namespace Tambor.pinminigame;

/// <summary>Marks the cup's inside: a ball that enters it is in.</summary>
public sealed class Cuptrriger : Component;
