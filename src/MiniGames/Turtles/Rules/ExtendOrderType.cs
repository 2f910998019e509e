namespace Tambor.TurtlesTouch;

/// <summary>The extensions that the one offer at the end of the pile sells.</summary>
public enum ExtendOrderType
{
    Null,
    Standard,
    Premium,
}
