namespace Flopkin.Content.Items;

/// <summary>
/// Sets a weapon that is drawn standing up turning as it is dropped, so that it lands on its side. Without it, it would come down
/// straight and balance on its end, and a second one dropped there would stand on the first.
/// </summary>
public sealed class Topple : Component, IPoolObject
{
    /// <summary>Degrees a second, clockwise: the blade falls forward, as its picture leans.</summary>
    private const float Spin = -120;

    public required Body Body;
    public required ItemController Item;

    public void OnSpawn()
    {
        if (Item.User is null)
            Body.AngularVelocity = Spin;
    }
}
