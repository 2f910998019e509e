namespace Tambor.CarAwayPuzzle;

/// <summary>
/// A floor marker: a trigger sphere whose stud shows whether a car stands over it. Once the level is won or lost every
/// marker shows as covered and counts no car, as the cars that leave it do not uncover it.
/// </summary>
public sealed class SphereCheck(MeshView meshRenderer) : Component, ITriggerHandler
{
    public bool isHasCar { get; private set; }

    public Color initialMaterial => DataMgr.GetSphereMaterial(1);

    public Color newMaterial => DataMgr.GetSphereMaterial(0);

    static bool IsDecided => GamePlay.Existing is { } play && (play.isGameSucceed || play.currentGameState == GameState.Game_Failure);

    public void ShowFree()
    {
        isHasCar = false;
        meshRenderer.Color = initialMaterial;
    }

    /// <summary>The look of a decided level.</summary>
    public void ShowDecided()
    {
        isHasCar = false;
        meshRenderer.Color = newMaterial;
    }

    void ITriggerHandler.OnTriggerEnter(Collider other) => Cover();

    void ITriggerHandler.OnTriggerStay(Collider other) => Cover();

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (IsDecided) ShowDecided();
        else ShowFree();
    }

    void Cover()
    {
        if (IsDecided)
        {
            ShowDecided();
            return;
        }

        isHasCar = true;
        meshRenderer.Color = newMaterial;
    }
}
