namespace Flopkin.Game.Objects.Vehicles;

/// <summary>A saucer's beam. When it has held something for long enough, it lets go and drops a bomb after it.</summary>
public sealed class UFOAction : Component
{
    /// <summary>Plays while something is held.</summary>
    public ParticleEmitter? particle;

    /// <summary>Where bombs appear.</summary>
    public required Transform Spam;
    public required Template PushDownObj;

    /// <summary>The seconds between two bombs, and since the last.</summary>
    public float DurationAtk, currentAtk;

    /// <summary>Everything in the beam, the ground included.</summary>
    public readonly List<Collider> collidersStay = [];

    /// <summary>One frame of the beam. The ground alone is nothing to bomb: flying low, the saucer would kill its own pilot.</summary>
    public void FindVisibleTargets()
    {
        if (!collidersStay.Exists(static caught => caught.Exists() && caught.Body is not null))
        {
            particle?.Stop();
        }
        else if (currentAtk > DurationAtk)
        {
            particle?.Stop();
            PushDown();
            currentAtk = 0;
        }
        else
        {
            if (particle is { IsPlaying: false })
                particle.Play();
            currentAtk += Time.Delta;
        }
    }

    public void PushDown()
    {
        collidersStay.ForEach(LetFall);
        PushDownObj.Spawn(Spam.Position, Spam);
    }

    internal static void LetFall(Collider caught) => caught.OrNull()?.Body?.GravityScale = 1;
}
