namespace Tambor.Engine;

/// <summary>Hides the plate behind a label while the label is empty.</summary>
sealed class ShownWithText(Label label, Plate plate) : Layout
{
    protected override void Arrange() => plate.Enabled = label.Text.Length > 0;
}
