namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// A station: its three places (the last, where vehicles appear, the waiting place and the boarding place), the point that
/// walking passengers head for, the recorded drive-off path, the colour sign and the camera.
/// </summary>
public sealed class LevelBusStation(Node[] points, Node boardingPoint, Camera mainCamera, IReadOnlyList<MeshView> BoradRenders,
    IReadOnlyList<Vector3> path, IReadOnlyList<Quaternion> pathRotation) : Component
{
    const float LeaveCallback = 0.5f;
    const float MoveUpSeconds = 0.6f;
    const float ToWaitSeconds = 0.1f;
    const float RecordSeconds = 2;

    public List<Vector3> RecordedPath { get; private set; } = [.. path];

    public List<Quaternion> RecordedRotation { get; private set; } = [.. pathRotation];

    public Camera mainCamera = mainCamera;

    public Node boardingPoint = boardingPoint;

    public CityBoard? cityBoard;

    /// <summary>The managers of the scene, handed over by the level game that shows the station.</summary>
    public CrowdManagers Crowd { get; set; } = null!;

    public Node GetLastTran => points[0];

    public Node GetNextTran => points[1];

    public Node GetCurrentTran => points[2];

    public Node[] GetPoints => points;

    protected override void OnStart()
    {
        cityBoard = Node.FindBelow<CityBoard>();
        cityBoard?.Node.Active = false;
    }

    public void Init(BaseVehicleMono? current, BaseVehicleMono? next)
    {
        Place(current, GetCurrentTran);
        Place(next, GetNextTran);
        if (current is null) return;
        current.IsBusMoving = false;
        ChangeBoardColor(current.skinType);
    }

    /// <summary>The vehicle stands at the place, turned as the place is.</summary>
    public static void Place(BaseVehicleMono? vehicle, Node place)
    {
        if (vehicle is null) return;
        vehicle.Node.SetParent(place, keepWorldPose: false);
        (vehicle.Node.LocalPosition, vehicle.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void ChangeBoardColor(Vok.SkinType skinType)
    {
        foreach (var sign in BoradRenders) Crowd.Skins.ChangeBoard((int)skinType, 1, sign);
    }

    /// <summary>The full vehicle drives off along the recorded path; <paramref name="callBack"/> runs half a second in.</summary>
    public void DriveCurrentBus(BaseVehicleMono vehicle, Action<BaseVehicleMono> callBack)
    {
        vehicle.IsBusMoving = true;
        Log.Info("当前车离开！！！！！");
        foreach (var particles in vehicle.Node.AllBelow<Particles>()) particles.Play();
        CrowdSounds.PlayDriveOff();
        var round = Crowd.Levels.Round;
        round.Run(Replay(vehicle));
        round.After(LeaveCallback, () => callBack(vehicle));
    }

    // One sample a frame, as the path was recorded. It ends with the level, and leaves a pooled vehicle alone.
    async Routine Replay(BaseVehicleMono vehicle)
    {
        var round = Crowd.Levels.Round;
        var start = vehicle.Node.Position - RecordedPath[0];
        for (var i = 0; i < RecordedPath.Count; i++)
        {
            if (!vehicle.Node.Active) return;
            vehicle.Node.Position = start + RecordedPath[i];
            vehicle.Node.Rotation = RecordedRotation[i];
            await round.NextFrame();
        }
    }

    public void DriveNextBusMoveIn(BaseVehicleMono vehicle, Action<BaseVehicleMono> callBack)
    {
        vehicle.IsBusMoving = true;
        vehicle.DriveMove(GetCurrentTran.Position, MoveUpSeconds, null);
        Crowd.Levels.Round.After(MoveUpSeconds, () => callBack(vehicle));
    }

    /// <summary>The vehicle stays marked moving until it has moved up to the boarding place.</summary>
    public void MoveToWaitPoint(BaseVehicleMono vehicle, Action<BaseVehicleMono>? callBack)
    {
        vehicle.IsBusMoving = true;
        vehicle.Node.MoveTo(GetNextTran.Position, ToWaitSeconds).OnComplete(() => callBack?.Invoke(vehicle));
    }

    public void ResycleAllPosChildCar()
    {
        foreach (var place in points)
            foreach (var vehicle in place.AllBelow<BaseVehicleMono>().ToList())
                vehicle.ResycleSelf();
    }

    /// <summary>Records a path from a moving node, one sample a frame for two seconds: an authoring routine nothing runs.</summary>
    public async Routine GetList(Node transform)
    {
        (RecordedPath, RecordedRotation) = ([], []);
        for (var elapsed = 0f; elapsed <= RecordSeconds; elapsed += Time.Delta)
        {
            RecordedPath.Add(transform.Position);
            RecordedRotation.Add(transform.Rotation);
            await this.NextFrame();
        }
    }
}
