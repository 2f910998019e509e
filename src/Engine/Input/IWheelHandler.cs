namespace Tambor.Engine;

/// <summary>A component that answers the mouse wheel over its node or a descendant.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
