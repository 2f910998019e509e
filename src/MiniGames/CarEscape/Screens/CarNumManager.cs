namespace Tambor.DOZI;

/// <summary>Numbers the cars of a level, and shows or hides their numbers together.</summary>
public sealed class CarNumManager
{
    public List<CarNum> carNum { get; private set; } = [];

    public void GetAllCarNumAndSet(Node level)
    {
        carNum = level.AllBelow<CarNum>();
        for (var i = 0; i < carNum.Count; i++) carNum[i].SetID(i + 1);
    }

    public void SetActiveForText(bool active)
    {
        foreach (var label in carNum)
        {
            if (label.IsAlive) label.Node.Active = active;
        }
    }
}
