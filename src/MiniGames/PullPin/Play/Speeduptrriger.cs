namespace Tambor.pinminigame;

/// <summary>Marks a place where a ball might be sped up; a ball passes it unchanged.</summary>
public sealed class Speeduptrriger : Component;
