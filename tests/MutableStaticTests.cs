using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tambor.Tests;

/// <summary>
/// A game keeps its state in the running engine, so that two runs in one process, a test beside another or a second visit,
/// start alike; the engine's <see cref="Runtime"/> is the one place that may hold a static that changes. A read-only field
/// that only holds a box for a changing value (a counter in a <see cref="StrongBox{T}"/>, a value per thread or per flow)
/// is such a static too.
/// </summary>
public class MutableStaticTests
{
    [Fact]
    public void No_type_outside_the_engines_runtime_keeps_a_static_field_that_can_change()
    {
        var assemblies = Directory.GetFiles(AppContext.BaseDirectory, "Tambor*.dll").Where(IsTheGames)
            .Select(path => Assembly.Load(Path.GetFileNameWithoutExtension(path))).ToList();

        var changing = (from assembly in assemblies
            from type in assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) && type != typeof(Runtime)
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where !field.IsLiteral && (!field.IsInitOnly || IsABox(field.FieldType))
            select $"{type.FullName}.{field.Name}").ToList();

        Assert.True(assemblies.Count >= 8, $"Only {assemblies.Count} of the game's assemblies were found.");
        Assert.Empty(changing);
    }

    static bool IsABox(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() is var open
        && (open == typeof(StrongBox<>) || open == typeof(ThreadLocal<>) || open == typeof(AsyncLocal<>));

    static bool IsTheGames(string path) => Path.GetFileNameWithoutExtension(path) is not "Tambor.Tests" and not "Tambor.Dev";
}
