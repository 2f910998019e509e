namespace Tambor.MiniGame_EasyRope;

/// <summary>A socket: its hole shows the colour of the plug that sits in it, and grey when it is empty.</summary>
sealed class OnSocketColliderCheck(int index) : Component, ITriggerHandler, IPressDownHandler
{
    public int Index => index;

    public Material grayMat { get; init; } = RopeArt.EmptySocket;

    MeshView renderer => Node.Get<MeshView>();

    protected override void OnCreate() => renderer.SecondMaterial = grayMat;

    void IPressDownHandler.OnPressDown()
    {
        ClickMgr.Instance.PressDown(Node);
        selecter.Existing?.Press(Node);
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<RopeDownCheck>() is not null) renderer.SecondMaterial = other.Node.Get<MeshView>().Material;
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Node.Find<RopeDownCheck>() is not null) renderer.SecondMaterial = grayMat;
    }
}
