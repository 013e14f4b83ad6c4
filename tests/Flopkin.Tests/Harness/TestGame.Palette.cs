/*
 * Picks things from the palette through the same clicks that a player makes. Pick looks up the
 * catalogue entry, puts a missing reward into the library, lets OpenListOf bring up the right list
 * and then clicks the cell. TabOf is the one mapping from an entry to its list, and the names of
 * the buttons to click are built from its result.
 */
using Flopkin.Content;

namespace Flopkin.Tests.Harness;

// The palette, worked as a player works it.
public sealed partial class TestGame
{
    /// <summary>The sandbox's or the arena's screen, whichever is showing.</summary>
    public ScreenMain Screen => ScreenMain.Current ?? throw new InvalidOperationException("No map is showing.");

    /// <summary>Opens the list that holds an entry and clicks its cell. A reward is put into the player's library first.</summary>
    public DataTap Pick(string codeName)
    {
        var entry = Array.Find(Catalogue.Entries, entry => entry.CodeName == codeName);
        // A name that the catalogue lacks gives a null entry, which skips this step and ends in
        // the exception below.
        if (entry is { Availability: Availability.Reward } && !Screen.ListFeature(entry.Kind).Contains(codeName))
        {
            GameManager.Instance.UpdateLibraryItem(entry.Kind.ToStringCached(), codeName);
            // The list is closed after the library changes, so that the cell is sought in one
            // opened later.
            Screen.CloseList();
        }

        OpenListOf(entry);
        var cell = Screen.Object.GetAllInChildren<DataTap>().Find(cell => cell.Data?.CodeName == codeName)
            ?? throw new InvalidOperationException($"The palette shows no {codeName}.");
        Click(cell.Object);
        return cell;
    }

    public void WinAllRewards()
    {
        foreach (var entry in Catalogue.Entries.Where(entry => entry.Availability == Availability.Reward))
            GameManager.Instance.UpdateLibraryItem(entry.Kind.ToStringCached(), entry.CodeName);
    }

    /// <summary>
    /// The package arm must stay first, since it overrides the kind. A null entry matches no arm
    /// before the last and gives UNIT.
    /// </summary>
    public static TabType TabOf(Entry? entry) => entry?.Kind switch
    {
        _ when entry?.Availability == Availability.Package => TabType.NONE,
        TypeMod.SLASHING or TypeMod.STABBING or TypeMod.BLUNT => TabType.MELEE,
        TypeMod.FIREARMS or TypeMod.ENERGY or TypeMod.THROWING => TabType.RANGE,
        TypeMod.EXPLOSIVES or TypeMod.TRAPS => TabType.BOMB,
        TypeMod.LAND_VEHICLE or TypeMod.AIR_VEHICLE => TabType.DRIVING,
        TypeMod.BUILDS or TypeMod.OTHERS => TabType.MATERIAL,
        TypeMod.MaleClothes or TypeMod.FemaleClothes => TabType.CLOTHES,
        TypeMod.MACHINE or TypeMod.LIGHT => TabType.MACHINE,
        TypeMod.SYRINGES => TabType.SYRINGE,
        TypeMod.TOY => TabType.TOY,
        TypeMod.HOUSE => TabType.HOUSE,
        TypeMod.POWER => TabType.POWER,
        TypeMod.ROPE => TabType.ROPE,
        _ => TabType.UNIT,
    };

    private void OpenListOf(Entry? entry)
    {
        var tab = TabOf(entry);
        if (Screen.InBuiderMode)
        {
            if (Screen.BuilderListScroll is { Object.IsActive: false })
                Click("BuilderBlocks");
        }
        else if (tab is not (TabType.NONE or TabType.HOUSE or TabType.POWER or TabType.ROPE))
            Click("Tab" + tab);
        else if (Screen.ShownUtility != tab)
        {
            // The utility buttons show only once the tools are open, and the first button stands
            // for them all.
            if (!Screen.buttonUtility[0].IsActive)
                Click("Tools");
            Click("Utility" + tab);
        }
    }
}
