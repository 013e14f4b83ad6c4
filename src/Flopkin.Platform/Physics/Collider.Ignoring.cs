namespace Flopkin.Platform.Physics;

// Which other colliders this one passes through.
public abstract partial class Collider
{
    private CollisionGroup[] groups = [];
    private HashSet<Collider>? ignored;

    /// <summary>Groups are joined from the inside out, a figure's before its team's, so these are the likeliest to be shared.</summary>
    internal (CollisionGroup?, CollisionGroup?) NewestGroups =>
        (groups.Length > 0 ? groups[^1] : null, groups.Length > 1 ? groups[^2] : null);

    /// <summary>The number of the crowd that it has joined last, which its searches pass over.</summary>
    internal int Crowd { get; private set; }

    internal bool IsInEither((CollisionGroup? First, CollisionGroup? Second) pair)
    {
        foreach (var own in groups)
        {
            if (own == pair.First || own == pair.Second)
                return true;
        }

        return false;
    }

    internal bool Ignores(Collider other)
    {
        foreach (var group in groups)
        {
            if (other.IsInEither((group, null)))
                return true;
        }

        return ignored is not null && other.ignored is not null && ignored.Contains(other);
    }

    internal void SetIgnored(Collider other, bool ignore)
    {
        var isChange = ignore
            ? (ignored ??= []).Add(other) | (other.ignored ??= []).Add(this)
            : ignored?.Remove(other) == true | other.ignored?.Remove(this) == true;
        if (isChange)
            Refilter();
    }

    internal void SetMembership(CollisionGroup group, bool isMember)
    {
        if (groups.Contains(group) == isMember)
            return;

        groups = isMember ? [.. groups, group] : Array.FindAll(groups, other => other != group);
        Crowd = Array.FindLast(groups, static other => other.IsCrowd)?.Number ?? BoxTable.NoCrowd;
        Refilter();
    }

    private void Refilter()
    {
        solid?.Refilter();
        Invalidate();
    }

    private void ForgetIgnored()
    {
        foreach (var other in ignored ?? Enumerable.Empty<Collider>())
            other.ignored?.Remove(this);
        ignored = null;
    }
}
