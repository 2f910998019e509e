namespace Tambor.Velmor.Sdk;

/// <summary>The component of the object that carries the SDK's posts; the object lasts for the run.</summary>
sealed class PelkHttpMono : Component;
