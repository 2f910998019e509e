namespace Tambor.RainByCarScene;

/// <summary>One colour of the game: its id, and the paint of a person's coat, a car's body and an umbrella.</summary>
public sealed record ColorInfo(int type, Color people, Color car, Color san);
