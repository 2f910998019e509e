namespace Tambor.Dev;

/// <summary>A turn of a row by whole kernels, or a tap on one of its kernels.</summary>
readonly record struct CornMove(bool IsTap, int Row, int Value)
{
    public static CornMove Turn(int row, int steps) => new(false, row, steps);

    public static CornMove Tap(int row, int kernel) => new(true, row, kernel);

    public override string ToString() => IsTap ? $"tap{Row}:{Value}" : $"row{Row}{Value:+0;-0}";
}
