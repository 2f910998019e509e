namespace Tambor.TileNumberAdditionScene;

/// <summary>Something that the finger can take up.</summary>
interface IClick
{
    /// <summary>Whether the finger may take it now.</summary>
    bool MouseTriggerEnter();
}
