using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Tambor.Dev;

/// <summary>
/// Counts everything that a run can reach, by following its fields. No hub, pool or list has to report itself, so a new one
/// cannot be forgotten.
/// </summary>
public sealed class Census
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    readonly Dictionary<object, (object? Holder, FieldInfo? Field)> found = new(ReferenceEqualityComparer.Instance);
    readonly Queue<object> unopened = new();

    Census()
    {
    }

    /// <summary>Objects by their type, callbacks by their method, and the entries of collections by their field.</summary>
    public Dictionary<string, int> Kinds { get; } = [];

    /// <summary>The figures that matter most.</summary>
    public Dictionary<string, int> Totals { get; } = [];

    /// <summary>How the run holds on to destroyed nodes: one chain of fields for each way.</summary>
    public SortedSet<string> HeldDead { get; } = new(StringComparer.Ordinal);

    public static Census Of(Runtime run)
    {
        var census = new Census();
        census.Note(run, null, null);
        while (census.unopened.TryDequeue(out var next))
        {
            census.Count(next);
            census.Open(next, next);
        }

        // Or the census itself would keep the scene in memory, and its emptied tables a megabyte or two that the next count
        // of the heap would take for the game's.
        census.found.Clear();
        census.found.TrimExcess();
        census.unopened.TrimExcess();
        return census;
    }

    // Art and the log are bounded by other means, and the system's own machinery leads everywhere.
    static bool IsClosed(object thing) => thing is string or Mesh or Picture or Sound or ILogSink or MemberInfo or Task
        || thing.GetType().Namespace is "System.Threading" or "System.Net.Http" or "System.Reflection" or "System.Text.Json";

    static bool MayHoldObjects(Type type) => !type.IsPointer && !type.IsFunctionPointer && !type.IsPrimitive && !type.IsEnum
        && (!type.IsValueType || FieldsOf(type).Length > 0);

    static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, static type =>
    [
        .. type.GetFields(OwnFields).Where(field => MayHoldObjects(field.FieldType)),
        .. type.BaseType is { } inherited ? FieldsOf(inherited) : [],
    ]);

    static string NameOf(MemberInfo member) => $"{member.DeclaringType?.Name}.{member.Name}";

    static void Add(Dictionary<string, int> counts, string name, int more = 1) => counts[name] = counts.GetValueOrDefault(name) + more;

    void Note(object? thing, object? holder, FieldInfo? field)
    {
        if (thing is null) return;
        if (IsClosed(thing))
        {
            // Art is not opened, but how much of it the run holds is counted, once each.
            if (thing is Mesh or Picture or Sound && found.TryAdd(thing, (holder, field))) Add(Kinds, thing.GetType().ToString());
            return;
        }

        if (thing.GetType().IsValueType) Open(thing, holder!);
        else if (found.TryAdd(thing, (holder, field))) unopened.Enqueue(thing);
    }

    void Open(object thing, object holder)
    {
        switch (thing)
        {
            case Delegate callbacks:
                foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
                {
                    Add(Kinds, $"callback {NameOf(callback.Method)}");
                    if (found[holder].Holder is not Job) Add(Totals, "listeners");
                    Note(callback.Target, holder, null);
                }

                break;
            case Array array when MayHoldObjects(array.GetType().GetElementType()!):
                foreach (var element in array) Note(element, holder, null);
                break;
            default:
                foreach (var field in FieldsOf(thing.GetType())) Note(field.GetValue(thing), holder, field);
                break;
        }
    }

    void Count(object thing)
    {
        if (thing is ICollection entries and not Array && found[thing].Field is { } field)
            Add(Kinds, $"entry of {NameOf(field)}", entries.Count);
        else if (thing is not Delegate) Add(Kinds, thing.GetType().ToString());

        var total = thing switch
        {
            Node { IsAlive: false } => "destroyed nodes",
            Node node => node.FindAbove<ObjectPools>() is null ? "nodes" : "pooled nodes",
            Routine { IsRunning: true } => "routines",
            Tween { IsRunning: true } => "tweens",
            Component { IsLive: true } and (Collider or Collider2D) => "colliders",
            Voice => "voices",
            _ => null,
        };
        if (total is not null) Add(Totals, total);
        if (thing is Node { IsAlive: false }) Trace(thing);
    }

    void Trace(object dead)
    {
        var chain = new List<string>();
        for (var link = dead; found[link] is ({ } holder, var field); link = holder)
        {
            // What one destroyed node holds of another says nothing new.
            if (holder is Node { IsAlive: false }) return;
            if (field?.DeclaringType?.Namespace?.StartsWith(nameof(Tambor), StringComparison.Ordinal) == true)
                chain.Insert(0, NameOf(field));
        }

        HeldDead.Add(string.Join(" > ", chain));
    }
}
