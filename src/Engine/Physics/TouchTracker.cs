using System.Runtime.InteropServices;

namespace Tambor.Engine;

/// <summary>Finds in each physics step which colliders touch, and reports exits first, then entries and stays.</summary>
sealed class TouchTracker
{
    readonly List<Collider> seekers = [], bodied = [];
    readonly HashSet<Collider> searched = [];
    List<Touch> touches = [], earlier = [];
    HashSet<Touch> touching = [], wasTouching = [];
    long step;

    public void Step()
    {
        step++;
        (touches, earlier, touching, wasTouching) = (earlier, touches, wasTouching, touching);
        touches.Clear();
        touching.Clear();
        FindTouches(Colliders.Live);
        Report();
    }

    /// <summary>One went right through the other between two steps.</summary>
    static bool Crossed(Collider a, Collider b)
    {
        var motion = b.Travel.Motion - a.Travel.Motion;
        var heading = motion.Unit;
        if (heading == Vector3.Zero) return false;
        return a.Shape.Sweep(b.Shape with { Centre = b.Shape.Centre - motion }, heading, motion.Length()) is not null;
    }

    // Only triggers and solids that listen for contacts look around, so parked solids are never tested against each other.
    void FindTouches(ReadOnlySpan<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger || Listeners.Of(collider).Include<IContactHandler>()) seekers.Add(collider);
            if (collider.Body is not null) bodied.Add(collider);
        }

        if (seekers.Count > 0)
        {
            var longestMove = Travel.LongestMove;
            foreach (var collider in colliders) collider.Travel = collider.Travel.Next(step, collider, longestMove);

            // Two colliders of no body are scenery that never meets, so a seeker of none looks only at those with one: a
            // floor of many trigger markers costs as many tests as it has bodies that cross it.
            foreach (var seeker in seekers)
            {
                searched.Add(seeker);
                var candidates = seeker.Body is null ? CollectionsMarshal.AsSpan(bodied) : colliders;
                foreach (var other in candidates)
                {
                    if (seeker.Travel.IsNear(other.Travel) && !searched.Contains(other)) Test(seeker, other);
                }
            }
        }

        seekers.Clear();
        searched.Clear();
        bodied.Clear();
    }

    void Test(Collider a, Collider b)
    {
        // Parts of one body, or two pieces of scenery that have none.
        if (a.Body == b.Body) return;
        var touch = Touch.Of(a, b);
        if (!a.Shape.Overlaps(b.Shape) && (wasTouching.Contains(touch) || !Crossed(a, b))) return;
        touches.Add(touch);
        touching.Add(touch);
    }

    void Report()
    {
        foreach (var touch in earlier)
        {
            if (touch.IsSolid || touching.Contains(touch)) continue;
            touch.Tell<ITriggerHandler>(static (handler, other) => handler.OnTriggerExit(other));
        }

        foreach (var touch in touches)
        {
            switch (touch.IsSolid, IsNew: !wasTouching.Contains(touch))
            {
                case (IsSolid: true, IsNew: true):
                    touch.Tell<IContactHandler>(static (handler, other) => handler.OnContact(other));
                    break;
                case (IsSolid: false, IsNew: true):
                    touch.Tell<ITriggerHandler>(static (handler, other) => handler.OnTriggerEnter(other));
                    break;
                case (IsSolid: false, IsNew: false):
                    touch.Tell<ITriggerHandler>(static (handler, other) => handler.OnTriggerStay(other));
                    break;
            }
        }
    }
}
