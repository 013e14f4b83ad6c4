namespace Flopkin.Game.Objects.Machines;

/// <summary>The switch on the root of every machine. The working parts are bound to its events.</summary>
public sealed class MachineController : Component
{
    public required string CodeName;

    public readonly Signal OnActive = new();
    public readonly Signal EndActive = new();

    /// <summary>Raised every frame while the machine is on.</summary>
    public readonly Signal OnUpdateActive = new();

    /// <summary>A template that sets it makes a machine that starts switched on.</summary>
    public bool isActive;

    /// <summary>False for a machine that acts once at each switching, and so is never on.</summary>
    public bool isHoldActive = true;

    /// <summary>The ends of the popup's weight slider.</summary>
    public float MinWeght = 1, MaxWeght = 500;

    public ImpactSoundType itemImpactSound;

    /// <summary>The main body.</summary>
    public Body rigidbody { get => field ??= Require<Body>(); set; }

    /// <summary>Throws the switch.</summary>
    public void ActiveMachine()
    {
        if (!isActive)
        {
            ForceActive();
            return;
        }

        isActive = false;
        EndActive.Raise();
    }

    public void ForceActive()
    {
        OnActive.Raise();
        isActive = isHoldActive;
    }

    protected override void OnCreate()
    {
        BattleManager.Find()?.machines.Add(this);
        if (isActive)
            ForceActive();
    }

    protected override void OnStart() => Object.Add(new ItemImpactSound { impactSoundType = itemImpactSound });

    protected override void OnFrame()
    {
        if (isActive)
            OnUpdateActive.Raise();
    }

    protected override void OnDestroy() => BattleManager.Find()?.machines.Remove(this);
}
