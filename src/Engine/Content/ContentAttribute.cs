using System.Runtime.CompilerServices;

namespace Tambor.Engine;

/// <summary>Marks a type whose folder, or the nearest folder above it, holds a "Content" folder of its project.</summary>
/// <remarks>
/// The compiler fills in the file that declares the type, so no folder is named in a string, and a game moved or renamed
/// with its folder keeps its content. <see cref="ContentFolder.Of{T}"/> reads the mark.
/// </remarks>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class ContentAttribute([CallerFilePath] string source = "") : Attribute
{
    /// <summary>The file that declares the marked type, as the compiler saw it.</summary>
    public string Source { get; } = source;
}
