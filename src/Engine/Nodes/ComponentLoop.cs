/*
 * Calls components' start and per-frame callbacks, visiting only types that override them. Add
 * queues a component for starting and lists it in the phases it needs. Each phase run first
 * empties the start queue, so OnStart comes before the component's first recurring callback.
 * Disabled components stay listed until the next run of that phase drops them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tambor.Engine;

/// <summary>Starts components and calls the live ones, in the order in which they were enabled.</summary>
sealed class ComponentLoop
{
    static readonly ConcurrentDictionary<Type, Callbacks> Overridden = new();

    readonly List<Component> starting = [];
    readonly Phase physicsStep = new(Callbacks.PhysicsStep, static component => component.OnPhysicsStep());
    readonly Phase frame = new(Callbacks.Frame, static component => component.OnFrame());
    readonly Phase lateFrame = new(Callbacks.LateFrame, static component => component.OnLateFrame());

    public void Add(Component component)
    {
        if (!component.HasStarted) starting.Add(component);

        // Most components only hold data, and cost nothing per frame.
        var wanted = Overridden.GetOrAdd(component.GetType(), FindOverrides) & ~component.Listed;
        // Flags already in Listed were masked out, so a component disabled and enabled again
        // between runs keeps its old place and is not called twice.
        physicsStep.AddIf(wanted, component);
        frame.AddIf(wanted, component);
        lateFrame.AddIf(wanted, component);
    }

    public void Start()
    {
        // Count is read again each time round, so components enabled by an OnStart are started in
        // this same pass.
        for (var i = 0; i < starting.Count; i++) starting[i].Start();
        starting.Clear();
    }

    public void PhysicsStep() => Run(physicsStep);

    public void Frame() => Run(frame);

    public void LateFrame() => Run(lateFrame);

    static Callbacks FindOverrides(Type type)
    {
        return If(nameof(Component.OnPhysicsStep), Callbacks.PhysicsStep)
            | If(nameof(Component.OnFrame), Callbacks.Frame)
            | If(nameof(Component.OnLateFrame), Callbacks.LateFrame);

        // The look-up finds the most derived override, so one inherited from an intermediate class
        // counts too.
        Callbacks If(string method, Callbacks flag) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
                ? Callbacks.None
                : flag;
    }

    void Run(Phase phase)
    {
        Start();
        phase.Run();
    }

    sealed class Phase(Callbacks flag, Action<Component> call)
    {
        readonly List<Component> members = [];

        public void AddIf(Callbacks wanted, Component component)
        {
            if ((wanted & flag) == 0) return;
            component.Listed |= flag;
            members.Add(component);
        }

        public void Run()
        {
            // Components added during the run wait for the next one. With 5 members, 2 of them
            // dropped, and 1 added meanwhile, RemoveRange(3, 2) moves the newcomer from index 5 to
            // 3.
            int count = members.Count, kept = 0;
            for (var i = 0; i < count; i++)
            {
                var component = members[i];
                if (!component.IsLive)
                {
                    component.Listed &= ~flag;
                    continue;
                }

                members[kept++] = component;
                // An earlier callback may have just enabled a listed component that has not
                // started; it keeps its place but is not called yet.
                if (component.HasStarted) Log.Guard(component, call);
            }

            members.RemoveRange(kept, count - kept);
        }
    }
}
