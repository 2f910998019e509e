namespace Tambor.MiniGame_FindBear;

/// <summary>The kinds of object that the game takes from the pool: the cross of a miss, a bear's marker, and a penalty.</summary>
enum E_Prefab
{
    UIItem_Error,
    UIItem_Bear,
    UIItem_CutTimer,
}
