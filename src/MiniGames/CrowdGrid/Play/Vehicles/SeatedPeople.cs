namespace Tambor.ZuzozArOvEdu;

/// <summary>Makes the figure that shows a passenger in his seat: from the pool, in the vehicle's colour, popping up, then kept.</summary>
static class SeatedPeople
{
    const float PopSeconds = 0.4f;
    const float BurstHeight = 0.5f;

    /// <summary>A seated figure at <paramref name="seat"/>, grown to the scale for its model; the vehicle may leave once it is up.</summary>
    public static Node Create(BaseVehicleMono vehicle, Node seat, bool isSpecial, bool isHurt, float firstScale, float otherScale,
        string leaveLog, string? pose = null)
    {
        var endScale = vehicle.Crowd.Pools.IsFirstSeat(isSpecial) ? firstScale : otherScale;
        var figure = vehicle.Crowd.Pools.GetSeatPeople(seat, isSpecial);
        var equip = figure.FindBelow<EquipComponent>();
        equip?.Hide();
        figure.Active = true;
        if (figure.FindBelow<PlayerSkin>() is { } skin) skin.SetSkinMat(vehicle.skinType);
        figure.SetParent(seat, keepWorldPose: false);
        (figure.LocalPosition, figure.LocalRotation, figure.Scale) = (Vector3.Zero, Quaternion.Identity, Vector3.Zero);
        var burst = vehicle.Crowd.Effects.GetNewObject(StackObjectType.Effect_Belin);
        burst.Node.Position = seat.Position + Vector3.Up * BurstHeight;
        burst.Play();
        if (isHurt) equip?.Show(vehicle.GetVehicleType);
        var anim = figure.FindBelow<PlayerAnimComponent>();
        if (pose is not null) anim?.Play(pose);
        else if (figure.FindBelow<PlayerSkin>() is { isSpecial: true }) anim?.Play(PlayerSkin.SpecialSeat);
        CrowdSounds.Play(CrowdAudio.Seat);
        figure.ScaleTo(endScale, PopSeconds).Eased(Ease.OutBounce).OnComplete(() =>
        {
            vehicle.peoples.Add(figure);
            vehicle.TryLeave(leaveLog);
        });
        return figure;
    }
}
