namespace Flopkin.Game.Objects.Machines;

/// <summary>Snatches the metal blocks that enter the trigger on its object, and holds them until it is told to let go.</summary>
public sealed class Magnet : Component
{
    public required Transform grabPoint;
    public LayerMask grabLayer;

    /// <summary>Raised with the block that it now holds, and the place from which that was snatched.</summary>
    public readonly Signal<(MaterialController Block, Vector2 From)> Grabbed = new();

    private readonly List<Collider> grabColi = [];
    private readonly List<RelativeJoint> connectjoints = [];

    public void ReleaseObj()
    {
        connectjoints.ForEach(joint => joint.OrNull()?.Destroy());
        connectjoints.Clear();
        grabColi.ForEach(held => SetPassesThroughHeld(held, false));
        grabColi.Clear();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!grabLayer.Contains(other.Object.Layer) || grabColi.Contains(other)
            || other.Get<MaterialController>() is not { material: MeshMaterial.METAL } block || other.Body is not { } body)
            return;

        var from = other.Transform.Position;
        other.Transform.Position = grabPoint.Position;
        connectjoints.Add(grabPoint.Object.Add(new RelativeJoint { ConnectedBody = body }));
        SetPassesThroughHeld(other, true);
        grabColi.Add(other);
        Grabbed.Raise((block, from));
    }

    // All are held at one point, where they would shove each other for ever.
    private void SetPassesThroughHeld(Collider block, bool passes)
    {
        foreach (var held in grabColi)
        {
            if (held != block && held.Exists() && block.Exists())
                PhysicsWorld.IgnoreCollision(block, held, passes);
        }
    }
}
