namespace Tambor.Engine;

/// <summary>The recurring callbacks of a component.</summary>
[Flags]
enum Callbacks
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    LateFrame = 4,
}
