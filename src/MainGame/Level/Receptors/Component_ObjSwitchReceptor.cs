namespace Tambor;

/// <summary>Shows the home scenery or the level's, as the game's state says.</summary>
public sealed class Component_ObjSwitchReceptor(Node mainObj, Node levelObj) : Component
{
    protected override void OnCreate()
    {
        Show(E_GameState.Main);
        EventMgr.Instance.AddEventListener<E_GameState>(E_Event.Enum_SwitchGameState, Show, this);
    }

    void Show(E_GameState state) => (mainObj.Active, levelObj.Active) = (state == E_GameState.Main, state == E_GameState.Level);
}
