namespace Tambor;

/// <summary>The scene's wait spots and the places of its queue.</summary>
/// <param name="peopleMovePoint">From the head of the queue back to where passengers appear.</param>
/// <param name="roadModels">The road's pieces, for a scene that lists them. Nothing in the game reads them.</param>
public sealed class SpawnPointController(
    IReadOnlyList<SpawnPoint> carPoints,
    IReadOnlyList<SpawnPoint> vipPoints,
    IReadOnlyList<Vector3> peopleMovePoint,
    IReadOnlyList<SpawnPoint>? roadModels = null)
    : SceneSingleton<SpawnPointController>
{
    /// <summary>The length of the visible queue.</summary>
    public const int PeopleCount = 25;

    public readonly IReadOnlyList<SpawnPoint> carPoints = carPoints;
    public readonly IReadOnlyList<SpawnPoint> vipPoints = vipPoints;
    public readonly IReadOnlyList<Vector3> peopleMovePoint = peopleMovePoint;
    public readonly IReadOnlyList<SpawnPoint> roadModels = roadModels ?? [];

    public Vector3 peopleCreatPoint => peopleMovePoint[^1];

    /// <summary>Fills <paramref name="path"/> with the places from one up to another that is nearer the head.</summary>
    public void GetPeopleMovePath(int lastID, int curID, Queue<Vector3> path)
    {
        path.Clear();
        var start = Math.Min(lastID, peopleMovePoint.Count - 1);
        for (var place = start; place >= curID; place--) path.Enqueue(peopleMovePoint[place]);
    }
}
