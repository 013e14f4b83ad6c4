namespace Flopkin.Game.Scene.Registry;

// Machines, breakable blocks, resistances and break notices. Each files itself, and is found by the id of its object.
public partial class BattleManager
{
    /// <summary>The blocks that are still whole.</summary>
    public readonly ObjectIndex<MaterialController> materials = new();

    public readonly ObjectIndex<MachineController> machines = new();
    public readonly ObjectIndex<MaterialCustom> materialCustoms = new();
    public readonly ObjectIndex<ListeningEvent> listeningEvents = new();

    public MaterialController? GetMaterials(int id) => materials.Find(id);

    public void RemoveMaterial(MaterialController block) => materials.Remove(block);

    public MaterialCustom? GetMaterialCustoms(int id) => materialCustoms.Find(id);

    public void AddMaterialCustoms(MaterialCustom custom) => materialCustoms.Add(custom);

    public void RemoveMaterialCustoms(MaterialCustom custom) => materialCustoms.Remove(custom);
}
