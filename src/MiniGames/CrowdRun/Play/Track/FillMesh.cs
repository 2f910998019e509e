namespace Tambor.RunnerM;

/// <summary>
/// The finish's filling tank: the weight of its one shape, from 0 to 100, raises the coloured fill inside the glass from
/// empty to the brim.
/// </summary>
public sealed class FillMesh(Node fill) : Component
{
    public const float MostWeight = 100;

    float weight;

    public float GetBlendShapeWeight(int index) => index == 0 ? weight : 0;

    public void SetBlendShapeWeight(int index, float value)
    {
        if (index != 0) return;
        weight = Math.Clamp(value, 0, MostWeight);
        fill.Active = weight > 0;
        fill.Scale = new Vector3(1, weight / MostWeight, 1);
    }

    protected override void OnCreate() => SetBlendShapeWeight(0, 0);
}
