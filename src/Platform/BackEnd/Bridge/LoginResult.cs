namespace Tambor.Velmor.Bridge;

/// <summary>A platform's login: the code that the back end exchanges for a token, and the platform's short name.</summary>
public readonly record struct LoginResult(string Code, string Pf, int IsOld = 0);
