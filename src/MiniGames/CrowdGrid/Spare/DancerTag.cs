namespace Tambor.ZuzozArOvEdu;

/// <summary>Marks a dancer and where its tags stand. Nothing in the game makes it.</summary>
public sealed class DancerTag : Component
{
    public Node? Tag;
    public Node? BossTag;
    public bool isPlayer;
    public int SkinId;
}
