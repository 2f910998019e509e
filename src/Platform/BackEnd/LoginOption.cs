namespace Tambor.Velmor;

/// <summary>A caller that waits for the login.</summary>
public sealed class LoginOption : CallOption<LoginData>;
