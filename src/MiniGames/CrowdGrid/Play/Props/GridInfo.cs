namespace Tambor.ZuzozArOvEdu;

/// <summary>One prop button's counter, "used / most".</summary>
public sealed class GridInfo(ItemManager items, Label text, int Id) : Component
{
    public int Id = Id;

    // On waking, so that the first level, built as the scene starts, already finds it listening.
    protected override void OnCreate()
    {
        UpdateText(Id, 0, 0);
        items.UpdateText += UpdateText;
    }

    protected override void OnDestroy()
    {
        items.UpdateText -= UpdateText;
    }

    public void UpdateText(int id, int used, int max)
    {
        if (id != Id) return;
        text.Node.Active = !GameManager.IsDevelopMode;
        text.Text = $"{used} / {max}";
    }
}
