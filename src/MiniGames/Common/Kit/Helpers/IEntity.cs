namespace Tambor.Kit;

/// <summary>Something that carries a number for its kind. Nothing in the game implements it.</summary>
public interface IEntity
{
    int TypeID
    {
        get => GetType();
        set => SetType(value);
    }

    int GetType();

    void SetType(int type);
}
