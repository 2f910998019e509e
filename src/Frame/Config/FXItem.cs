namespace Tambor;

/// <summary>The templates that one occasion draws from.</summary>
public readonly record struct FXItem(E_FX key, params Template[] items);
