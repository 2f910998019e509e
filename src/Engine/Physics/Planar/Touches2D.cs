using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Tambor.Engine;

/// <summary>
/// Finds after each physics step which 2D colliders overlap a trigger and which solids the solver made touch, and reports
/// exits first, then entries and stays.
/// </summary>
sealed class Touches2D
{
    /// <summary>A sweep looks at the shapes this often along the way, at most, for every half of the thinner one's size.</summary>
    const int MostSamples = 16;

    readonly List<Placed> placed = [];
    List<Touch2D> touches = [], earlier = [];
    HashSet<Touch2D> touching = [], wasTouching = [];
    long step;

    public void Step(ReadOnlySpan<Collider2D> colliders, ReadOnlySpan<Body2D> bodies)
    {
        step++;
        (touches, earlier, touching, wasTouching) = (earlier, touches, wasTouching, touching);
        touches.Clear();
        touching.Clear();
        FindOverlaps(colliders);
        FindContacts(bodies);
        Report();
    }

    /// <summary>Forgets every touch, as the solver does when the last body goes, without telling anyone.</summary>
    public void Forget()
    {
        placed.Clear();
        touches.Clear();
        earlier.Clear();
        touching.Clear();
        wasTouching.Clear();
    }

    static bool Overlaps(Shape a, SolverTransform at, Shape b, SolverTransform bt) => Overlap2D.Test(a, at, b, bt);

    static float Thickness(Shape shape, SolverTransform pose)
    {
        shape.ComputeAABB(out var box, ref pose, 0);
        return MathF.Min(box.Width, box.Height);
    }

    static SolverTransform Between(in SolverTransform from, in SolverTransform to, float share)
    {
        var (a, b) = (from.q.Phase, to.q.Phase);
        var turn = MathF.IEEERemainder(b - a, MathF.Tau);
        return new SolverTransform(from.p + (to.p - from.p) * share, a + turn * share);
    }

    // Only triggers look around, so solids are never tested against each other here: the solver does that.
    void FindOverlaps(ReadOnlySpan<Collider2D> colliders)
    {
        placed.Clear();
        var anyTrigger = false;
        foreach (var collider in colliders) anyTrigger |= collider.IsTrigger;
        if (!anyTrigger) return;
        foreach (var collider in colliders)
        {
            if (!collider.Locate(bySolver: true, out var shape, out var pose)) continue;
            placed.Add(new(collider, collider.Body, shape, pose, Reach(collider, shape, pose)));
        }

        for (var i = 0; i < placed.Count; i++)
        {
            var trigger = placed[i];
            if (!trigger.Collider.IsTrigger) continue;
            for (var j = 0; j < placed.Count; j++)
            {
                var other = placed[j];

                // A pair of triggers is tested once; parts of one body, or two pieces of scenery, never meet.
                if (j == i || (other.Collider.IsTrigger && j < i) || trigger.Body == other.Body) continue;
                var (reach, otherReach) = (trigger.Reach, other.Reach);
                if (!AABB.TestOverlap(ref reach, ref otherReach)) continue;
                var touch = Touch2D.Of(trigger.Collider, other.Collider, isSolid: false);
                var overlaps = Overlaps(trigger.Shape, trigger.Pose, other.Shape, other.Pose);
                if (overlaps || (!wasTouching.Contains(touch) && Crossed(trigger, other)))
                {
                    touches.Add(touch);
                    touching.Add(touch);
                }
            }
        }

        foreach (var (collider, _, _, pose, _) in placed) collider.Swept = (step, pose);

        // Or a scene that has gone would be kept until the next step, which may never come.
        placed.Clear();
    }

    /// <summary>The box round it now and, if it was seen a step ago, round where it was then.</summary>
    AABB Reach(Collider2D collider, Shape shape, SolverTransform pose)
    {
        shape.ComputeAABB(out var now, ref pose, 0);
        if (collider.Swept.Step != step - 1) return now;
        var before = collider.Swept.Pose;
        shape.ComputeAABB(out var then, ref before, 0);
        now.Combine(ref then);
        return now;
    }

    /// <summary>One went right through the other since the last step, as when a thin trigger meets a fast body.</summary>
    bool Crossed(in Placed a, in Placed b)
    {
        if (a.Collider.Swept.Step != step - 1 || b.Collider.Swept.Step != step - 1) return false;
        var (aFrom, bFrom) = (a.Collider.Swept.Pose, b.Collider.Swept.Pose);
        var (aPose, bPose, aShape, bShape) = (a.Pose, b.Pose, a.Shape, b.Shape);
        var moved = (aPose.p - aFrom.p - (bPose.p - bFrom.p)).Length();
        if (moved == 0 || moved > Travel.LongestMove) return false;
        var thinnest = MathF.Min(Thickness(aShape, aPose), Thickness(bShape, bPose));
        var samples = Math.Clamp((int)MathF.Ceiling(moved / MathF.Max(thinnest / 2, 1e-3f)), 1, MostSamples);
        for (var k = 1; k < samples; k++)
        {
            var share = (float)k / samples;
            if (Overlaps(aShape, Between(aFrom, aPose, share), bShape, Between(bFrom, bPose, share))) return true;
        }

        return false;
    }

    void FindContacts(ReadOnlySpan<Body2D> bodies)
    {
        foreach (var body in bodies)
        {
            if (body.Solid is not SolverBody solid) continue;
            for (var edge = solid.ContactList; edge is not null; edge = edge.Next)
            {
                var contact = edge.Contact;
                if (!contact.IsTouching || !contact.Enabled) continue;
                if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) continue;

                // A heap of bodies touches in hundreds of places, which are tracked only where someone listens.
                if (!Listens(a) && !Listens(b)) continue;
                var touch = Touch2D.Of(a, b, isSolid: true);
                if (touching.Add(touch)) touches.Add(touch);
            }
        }
    }

    static bool Listens(Collider2D collider) => new Listeners(collider.Node, collider.Body?.Node).Include<IContactHandler2D>();

    void Report()
    {
        foreach (var touch in earlier)
        {
            if (touching.Contains(touch)) continue;
            if (touch.IsSolid) touch.Tell<IContactHandler2D>(static (handler, other) => handler.OnContactExit2D(other));
            else touch.Tell<ITriggerHandler2D>(static (handler, other) => handler.OnTriggerExit2D(other));
        }

        foreach (var touch in touches)
        {
            switch (touch.IsSolid, IsNew: !wasTouching.Contains(touch))
            {
                case (IsSolid: true, IsNew: true):
                    touch.Tell<IContactHandler2D>(static (handler, other) => handler.OnContactEnter2D(other));
                    break;
                case (IsSolid: false, IsNew: true):
                    touch.Tell<ITriggerHandler2D>(static (handler, other) => handler.OnTriggerEnter2D(other));
                    break;
                case (IsSolid: false, IsNew: false):
                    touch.Tell<ITriggerHandler2D>(static (handler, other) => handler.OnTriggerStay2D(other));
                    break;
            }
        }
    }

    /// <summary>A collider as this step found it.</summary>
    /// <remarks><see cref="Reach"/> holds it now and where it was a step ago, so that no sweep is missed.</remarks>
    readonly record struct Placed(Collider2D Collider, Body2D? Body, Shape Shape, SolverTransform Pose, AABB Reach);
}
