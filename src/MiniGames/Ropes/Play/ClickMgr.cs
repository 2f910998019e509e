namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// The tap control: a tap on a plug lifts it, and a tap on a socket then sends it there. While a plug is between its lift
/// and its landing no other can be lifted; a tap on anything but a socket leaves a lifted plug waiting.
/// </summary>
sealed class ClickMgr : SceneSingleton<ClickMgr>
{
    /// <summary>A plug is busy, from its lift to its landing.</summary>
    public bool isClick { get; set; }

    public RopeDownCheck? startGrid { get; private set; }

    public OnSocketColliderCheck? endGrid { get; private set; }

    public static readonly Layer gridLayer = new(RopeStage.GridLayer);

    /// <summary>A press went down on a plug or a socket.</summary>
    public void PressDown(Node node)
    {
        if (GameController.Existing is not { state: E_GameState.Play } || UIController.Instance.isUnMouseClick) return;
        if (startGrid is null && !isClick)
        {
            if (node.Find<RopeDownCheck>() is not { } plug) return;
            (startGrid, isClick) = (plug, true);
            plug.ClickUp();
        }
        else if (startGrid is not null && endGrid is null && node.Find<OnSocketColliderCheck>() is { } socket)
        {
            endGrid = socket;
            // The journey belongs to the level: a level built afresh meanwhile ends it.
            GameController.Instance.Round.Run(Send(startGrid, socket));
        }
    }

    /// <summary>Forgets both picks.</summary>
    public void Clear() => (startGrid, endGrid) = (null, null);

    async Routine Send(RopeDownCheck plug, OnSocketColliderCheck socket)
    {
        await plug.ClickMoveTo(socket.Node.Position);
        Clear();
    }
}
