/*
 * Refreshes the label on each level entry, ignoring the level number.
 */
namespace Tambor;

/// <summary>Writes the journey's next place on its node's label.</summary>
public sealed class Text_LevelMapPointReceptor : Component
{
    const int LettersPerLine = 5;

    protected override void OnCreate() => EventMgr.Instance.AddEventListener<int>(E_Event.Int_EnterMainLevel, _ => Show(), this);

    void Show()
    {
        // The unlocked count doubles as the next place's index; past the last place the label is
        // empty.
        var place = DataMgr.MapData.mapdataList.ElementAtOrDefault(DataMgr.Instance.unLockLocationCount)?.location ?? "";
        Node.Get<Label>().Text = place.Length > LettersPerLine ? place.Insert(LettersPerLine, "\n") : place;
    }
}
