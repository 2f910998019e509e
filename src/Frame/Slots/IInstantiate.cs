namespace Tambor;

/// <summary>A level's entity that can be put into a <see cref="CheckPoint{T}"/>.</summary>
public interface IInstantiate
{
    int ID { get; set; }

    /// <summary>Its colour.</summary>
    int Type { get; set; }

    /// <summary>It is in a slot.</summary>
    bool IsInstantiate { get; set; }

    void Init(int id, int type);

    /// <summary>It has been put into a slot.</summary>
    void Instantiate();

    /// <summary>It has been taken out of its slot.</summary>
    void Dispose();
}
