namespace Tambor.CarAwayPuzzle;

/// <summary>A floor marker: a trigger sphere whose stud shows whether a car stands over it, and all light up once the level is decided.</summary>
public sealed class SphereCheck(MeshView meshRenderer) : Component, ITriggerHandler
{
    public bool isHasCar { get; private set; }

    public Color initialMaterial => DataMgr.GetSphereMaterial(1);

    public Color newMaterial => DataMgr.GetSphereMaterial(0);

    public void ShowFree()
    {
        isHasCar = false;
        meshRenderer.Color = initialMaterial;
    }

    void ITriggerHandler.OnTriggerEnter(Collider other) => Cover();

    void ITriggerHandler.OnTriggerStay(Collider other) => Cover();

    void ITriggerHandler.OnTriggerExit(Collider other) => ShowFree();

    protected override void OnFrame()
    {
        var play = GamePlay.Instance;
        if (!play.isGameSucceed && play.currentGameState != GameState.Game_Failure) return;
        isHasCar = false;
        meshRenderer.Color = newMaterial;
    }

    void Cover()
    {
        isHasCar = true;
        meshRenderer.Color = newMaterial;
    }
}
