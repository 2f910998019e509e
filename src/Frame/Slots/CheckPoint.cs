namespace Tambor;

/// <summary>A numbered slot for one entity, which it tells when it is put in and taken out.</summary>
public abstract class CheckPoint<T>(int id, int type) where T : class, IInstantiate
{
    public int id = id;

    /// <summary>For a place in the queue, its passenger's colour.</summary>
    public int type = type;

    public T? Entity
    {
        get;
        set
        {
            if (field != value) field?.Dispose();
            field = value;
            value?.Instantiate();
        }
    }
}
