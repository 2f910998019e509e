namespace Tambor;

/// <summary>A gift is out of reach, can be claimed, or has been taken.</summary>
public enum E_GiftState
{
    Lock,
    Unlock,
    Get,
}
