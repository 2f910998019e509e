namespace Tambor;

/// <summary>A gift, whose state is saved under its kind and value.</summary>
/// <param name="value">For a share gift, the number of invitations that unlocks it.</param>
public sealed record GiftItem(E_GiftType key, string name, Picture? icon, int value)
{
    public E_GiftState GiftState
    {
        get => (E_GiftState)Storage.GetInt(StateKey, 0);
        set => Storage.SetInt(StateKey, (int)value);
    }

    string StateKey => $"{key}_{value}/IsGetGift";
}
