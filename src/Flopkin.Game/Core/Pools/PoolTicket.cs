namespace Flopkin.Game.Core.Pools;

/// <summary>Marks an object as a pool's. The pool keeps no list of what is out, so an object destroyed elsewhere is forgotten.</summary>
internal sealed class PoolTicket(Pool pool) : Component
{
    public Pool Pool => pool;

    public bool IsHandedOut { get; set; }

    /// <summary>How often the object has been handed out.</summary>
    public int Use { get; set; }
}
