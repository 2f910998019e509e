namespace Tambor.ZuzozArOvEdu;

/// <summary>A vehicle whose doors open when a person's trigger touches its air wall.</summary>
public interface IAutoDoorCotroller
{
    void OpenDoor();

    void CloseDoor();
}
