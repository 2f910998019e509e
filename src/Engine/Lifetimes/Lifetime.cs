namespace Tambor.Engine;

/// <summary>A span of time that ends once, and takes its children and everything begun through it along.</summary>
public sealed class Lifetime : Owner
{
    Lifetime? parent;
    List<Lifetime>? children;
    Action? ended;

    public override Lifetime Life => this;

    public bool IsOver { get; private set; }

    /// <summary>A lifetime that ends with this one, or earlier.</summary>
    public Lifetime Child()
    {
        var child = new Lifetime { IsOver = IsOver };
        if (IsOver) return child;
        child.parent = this;
        (children ??= []).Add(child);
        return child;
    }

    /// <summary>Runs <paramref name="cleanUp"/> at the end, or now if that has passed.</summary>
    public void OnEnd(Action cleanUp)
    {
        if (IsOver) cleanUp();
        else ended += cleanUp;
    }

    public void End()
    {
        if (IsOver) return;
        IsOver = true;
        parent?.children?.Remove(this);
        parent = null;

        var (orphans, cleanUps) = (children, ended);
        (children, ended) = (null, null);
        orphans?.ForEach(static child => child.End());
        foreach (var cleanUp in Delegate.EnumerateInvocationList(cleanUps)) Log.Guard(cleanUp);
    }
}
