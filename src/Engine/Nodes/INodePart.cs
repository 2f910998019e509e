namespace Tambor.Engine;

/// <summary>What a node is built from: components and child nodes.</summary>
public interface INodePart
{
    void AddTo(Node node);
}
