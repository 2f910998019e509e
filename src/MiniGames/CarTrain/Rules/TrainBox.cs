namespace Tambor.MenByCar;

/// <summary>
/// A car's box, stretched backwards over its train: the centre and the length along its side axis for a number of
/// carriages. It is always fitted to the train as it stands, so a train that an undo takes away leaves no box behind.
/// </summary>
public static class TrainBox
{
    /// <summary>The centre of a car's own box, a little behind its nose.</summary>
    public const float CarCentre = -0.05f;

    /// <summary>The length of a car's own box.</summary>
    public const float CarLength = 0.95f;

    /// <summary>What each carriage adds to the length, and how far it moves the centre back.</summary>
    public const float PerCarriage = 1.07f, CentrePerCarriage = 0.52f;

    public static float Centre(int carriages) => CarCentre - CentrePerCarriage * carriages;

    public static float Length(int carriages) => CarLength + PerCarriage * carriages;
}
