namespace Tambor.RunnerM;

/// <summary>Which of its own axes a spinner turns about.</summary>
public enum RotationAxis
{
    Up = 0,
    Right = 1,
    Froward = 2,
}
