namespace Tambor.FallingBlocks;

/// <summary>Something that a pool hands out and takes back.</summary>
public interface IPooling
{
    string objectName { get; }

    bool isUsing { get; set; }

    void OnCollect();

    void OnRelease();
}
