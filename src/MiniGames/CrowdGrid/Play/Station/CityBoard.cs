namespace Tambor.ZuzozArOvEdu;

/// <summary>A station's destination sign. The station hides it when it starts, and nothing writes on it.</summary>
public sealed class CityBoard(Label toTextMesh, Label fromTextMesh, MeshView boardRander) : Component
{
    const int ShortName = 3;
    const float ShortSize = 26, LongSize = 25;

    public void UpdateTextView(string fromCity, string toCity)
    {
        Write(fromTextMesh, fromCity);
        Write(toTextMesh, toCity);
    }

    /// <summary>A name of three characters or more breaks after its second.</summary>
    public static (string Text, float Size) Layout(string name) =>
        name.Length < ShortName ? (name, ShortSize) : (name.Insert(2, "\n"), LongSize);

    public void UpdateBoardColor(Material material) => boardRander.Material = material;

    static void Write(Label label, string name)
    {
        var (text, size) = Layout(name);
        label.Text = text;
        label.Style = label.Style with { Size = size / 100 };
    }
}
