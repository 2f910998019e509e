using Tambor.Kit;

namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>The trigger at the top of the well: the stack that reaches it loses the level, once.</summary>
sealed class Triggerover : Component, ITriggerHandler2D
{
    public bool isOver { get; private set; }

    static KitHub<E_Event> Events => KitHub<E_Event>.Instance;

    protected override void OnCreate() => Events.AddEventListener<E_KitLevelState>(E_Event.LevelStateChange, OnLevelState, this);

    protected override void OnDestroy() => Events.RemoveEventListener<E_KitLevelState>(E_Event.LevelStateChange, OnLevelState);

    void ITriggerHandler2D.OnTriggerEnter2D(Collider2D other)
    {
        if (isOver) return;
        isOver = true;
        LevelMgr.Instance.OnGameFail();
    }

    void OnLevelState(E_KitLevelState state)
    {
        if (state == E_KitLevelState.Start) isOver = false;
    }
}
