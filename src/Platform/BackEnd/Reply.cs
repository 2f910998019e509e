namespace Tambor.Velmor;

/// <summary>The outcome of a call to the back end: a value, unless there is a failure.</summary>
readonly record struct Reply<T>(T Value, Failure? Failure = null)
{
    public static implicit operator Reply<T>(Failure failure) => new(default!, failure);
}
