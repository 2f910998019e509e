namespace Tambor;

/// <summary>A vehicle's number label, which the developer panel's switch shows on every vehicle.</summary>
public sealed class CarNum : Component
{
    public void SetID(int id) => Node.Get<Label>().Text = $"{id}";
}
