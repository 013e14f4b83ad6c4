namespace Flopkin.Content.Machines;

/// <summary>A casing: its drawing in Art/machines, its mass, and its outline as x, y, x, y in the drawing's pixels.</summary>
internal sealed record Machine(string Drawing, float Mass, params float[] Outline)
{
    /// <param name="fit">Puts the working parts in, and binds them to the switch.</param>
    public Entry ToEntry(string codeName, Action<MachineParts> fit, TypeMod kind = TypeMod.MACHINE) =>
        new(codeName, kind, root => fit(new MachineParts(root, this)));
}
