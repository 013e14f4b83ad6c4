/*
 * Gathers what each family of content declares into flat arrays, one array for each kind of thing
 * the game looks up. Families are spread in with their own order kept, so a new member of a
 * family's list arrives here without an edit, while a new family or a single template needs a
 * line. One family may feed several arrays: Outfits gives entries, an item, an effect and clothes.
 * Static fields are set in textual order and read the families as they go, so a family must not
 * read this class while it is itself being initialised.
 */
using Flopkin.Content.Blocks;
using Flopkin.Content.Bombs;
using Flopkin.Content.CarMode;
using Flopkin.Content.Creator;
using Flopkin.Content.Customizer;
using Flopkin.Content.Effects;
using Flopkin.Content.Guns;
using Flopkin.Content.Items;
using Flopkin.Content.Machines;
using Flopkin.Content.Maps;
using Flopkin.Content.Menus;
using Flopkin.Content.Popups;
using Flopkin.Content.Ropes;
using Flopkin.Content.Screens;
using Flopkin.Content.Sounds;
using Flopkin.Content.Syringes;
using Flopkin.Content.Toys;
using Flopkin.Content.Traps;
using Flopkin.Content.Tutorial;
using Flopkin.Content.Units;
using Flopkin.Content.Vehicles;

namespace Flopkin.Content;

/// <summary>Everything that is in the game, one family a line. Lists keep their order in the palette.</summary>
public static class Catalogue
{
    /// <summary>
    /// The order of lines matters as well as that within a family: ConfigTables picks entries by
    /// kind without sorting them, so two families of one kind are listed in the order they have
    /// here.
    /// </summary>
    public static readonly Entry[] Entries =
    [
        .. Figures.All,
        .. Monsters.All,
        .. Explosives.All,
        .. Powers.All,
        .. Melee.All,
        .. Snares.All,
        .. Serums.All,
        .. Playthings.All,
        MysteryBox.Entry,
        .. Firearms.All,
        .. EnergyWeapons.All,
        .. Throwables.All,
        .. Outfits.All,
        .. BuildingBlocks.All,
        .. Gadgets.All,
        Seeker.Entry,
        .. Lights.All,
        .. LandVehicles.All,
        .. AirVehicles.All,
        .. Houses.All,
        .. Links.All,
    ];

    /// <summary>Spawned by code name like entries, but in no palette.</summary>
    public static readonly Template[] Items =
    [
        .. Hints.All,
        .. Blank.All.Select(blank => blank.Model),
        Blank.InGame,
        Outfits.Helmet,
        RewardChest.Template,
        CustomUnit.Template,
    ];

    public static readonly Template[] Effects =
    [
        .. BlastEffects.All,
        .. BombEffects.All,
        .. PowerEffects.All,
        .. CommonEffects.All,
        .. Serums.Effects,
        .. GunEffects.All,
        MonsterEffects.SpellBurst,
        .. MeleeEffects.All,
        Outfits.Sparkle,
        .. BuildingBlocks.Effects,
    ];

    /// <summary>
    /// The Customizer prefix is needed here and below, since plain Attachments would mean this
    /// field and not the class.
    /// </summary>
    public static readonly Template[] Attachments =
    [
        .. Customizer.Attachments.Templates,
    ];

    /// <summary>Pieces of the interface that are found by code name.</summary>
    public static readonly Template[] General =
    [
        .. PaletteCells.All,
        Snapping.Group,
    ];

    /// <summary>Icons besides those of the entries.</summary>
    public static readonly DataSprite[] Icons =
    [
        .. Figures.TeamFlags,
        .. Customizer.Attachments.Icons,
    ];

    /// <summary>
    /// These are bare pictures. The outfits that a player picks are entries, and come from
    /// Outfits.All.
    /// </summary>
    public static readonly DataSprite[] Clothes =
    [
        .. Outfits.Pieces,
    ];

    /// <summary>Only the sounds that are asked for by code name. Any other is played by whoever holds it, and is in no list.</summary>
    public static readonly Sound[] Sounds =
    [
        .. CommonSounds.All,
        .. GunSounds.Named,
        MonsterEffects.Saw,
        .. MeleeEffects.Sounds,
        .. BuildingBlocks.Sounds,
        .. Links.Sounds,
        Customizer.Attachments.Rasp,
    ];

    public static readonly Template[] Screens =
    [
        LoadingScreen.Template,
        CreatorScreen.Template,
        SandboxScreen.Template,
        ArenaScreen.Template,
        CustomizerScreen.Template,
    ];

    /// <summary>
    /// Single lines are for classes that also supply something else: CreatorScreen has its own
    /// template among the screens, and CarMenus its stage menu among the places.
    /// </summary>
    public static readonly Template[] Popups =
    [
        .. ActivityPopups.All,
        .. MenuPopups.All,
        .. RewardPopups.All,
        .. StorePopups.All,
        .. TutorialPopups.All,
        CreatorScreen.Chooser,
        DropPrompt.Template,
        Toast.Template,
        SaveBanner.Template,
        CarMenus.Popup,
        VehiclePopup.Template,
        BuilderPopup.Template,
    ];

    /// <summary>
    /// A place joins a scene's template to the step that opens its interface, as CreatorScene does
    /// with GoToCreator, so its screen is listed separately in Screens.
    /// </summary>
    public static readonly Place[] Places =
    [
        MenuScene.Place,
        CreatorScene.Place,
        .. SandboxMaps.All,
        ArenaMap.Place,
        FittingRoom.Place,
        CarScene.Place,
        CarMenus.StageMenu,
    ];
}
