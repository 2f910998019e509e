namespace Tambor.CarAwayPuzzle;

/// <summary>A level's template: its cars, each by its length class, where its rear stands, its heading and its place.</summary>
public sealed record LevelPlan(string Name, IReadOnlyList<CarPlan> Cars);

/// <summary>One car of a template.</summary>
public sealed record CarPlan(CarShape Shape, float X, float Z, float Yaw, CarPos Pos = CarPos.None);
