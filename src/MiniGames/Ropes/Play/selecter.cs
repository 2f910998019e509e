namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// The drag control's hand, on the main camera: a press on a plug tagged "pin" lifts it while none is lifted, and a press
/// on a "drop" object sends the lifted plug there. It acts only on plugs that carry <see cref="moveup"/>, which no
/// shipped level has.
/// </summary>
#pragma warning disable CS8981 // the name the scene knows the drag control by
sealed class selecter : SceneSingleton<selecter>
{
    public moveup? lifted { get; private set; }

    /// <summary>A press went down on this node.</summary>
    public void Press(Node node)
    {
        if (GameController.Existing is not { state: E_GameState.Play }) return;
        if (node.Tag == moveup.PinTag && lifted is null && node.Find<moveup>() is { } plug)
        {
            lifted = plug;
            plug.movetop();
        }

        if (node.Tag == moveup.DropTag && lifted is { } carried)
        {
            carried.dropdown(node.Position);
            lifted = null;
        }
    }

    /// <summary>Forgets the lifted plug.</summary>
    public void resetting() => lifted = null;
}
