using Flopkin.Content.Popups;

namespace Flopkin.Content;

/// <summary>What a host needs to run the game.</summary>
public static class FlopkinGame
{
    public static ResourceStore CreateResources()
    {
        var resources = new ResourceStore();
        AddTemplates(resources, TypeResourceObj.NONE, Catalogue.General);
        AddTemplates(resources, TypeResourceObj.ITEM, Catalogue.Entries.Select(entry => entry.Template).Concat(Catalogue.Items));
        AddTemplates(resources, TypeResourceObj.VFX, Catalogue.Effects);
        AddTemplates(resources, TypeResourceObj.CUSTOMIZES, Catalogue.Attachments);
        resources.Set(CataloguePaths.Of(TypeResourceSprite.ICON), new SpriteCollection([.. Catalogue.Icons, .. EntryIcons.All]));
        resources.Set(CataloguePaths.Of(TypeResourceSprite.CLOTHES), new SpriteCollection(Catalogue.Clothes));
        ConfigTables.AddTo(resources, Catalogue.Entries);

        foreach (var screen in Catalogue.Screens)
            resources.Set(ScreenBase.PathOf(screen.Name), screen);
        foreach (var popup in Catalogue.Popups)
            resources.Set(PopupBase.PathOf(popup.Name), popup);
        foreach (var place in Catalogue.Places)
            resources.Set(Stage.PathOf(place.Name), place.Scene);
        return resources;
    }

    /// <summary>Readies, on any thread, what the first frames would otherwise wait for.</summary>
    public static void Prepare(ResourceStore resources) => ConfigManager.ReadAhead(resources);

    private const string IconArt = "figures/flopkin/head";
    private const int IconSide = 128;

    /// <summary>Starts the game in the current engine, in the given scene or from its beginning.</summary>
    /// <param name="showFrameRate">Shows how many frames are drawn a second, which is for the game's developers.</param>
    public static void Start(string? scene = null, bool showFrameRate = false)
    {
        var place = Array.Find(Catalogue.Places, place => place.Name == (scene ?? SceneNames.Loading))
            ?? throw new FatalException($"There is no scene named {scene}. Try {string.Join(", ", Catalogue.Places.Select(p => p.Name))}.");

        LayerRules.Apply();
        Boot.Services.Instantiate();
        var gui = Boot.Interface.Instantiate().Require<GUIManager>();
        gui.FPs?.Object.SetActive(showFrameRate);
        gui.Begin = scene is null ? _ => StorePopups.UpdateGate.Instantiate() : gui => JumpTo(place, gui);
    }

    /// <summary>The game's icon: the face of its first figure.</summary>
    public static Texture Icon()
    {
        var drawnSide = Art.Sprite(IconArt).Size.X * Sprite.SvgPixelsPerUnit;
        return Art.Sprite(IconArt, scale: IconSide / drawnSide).Texture;
    }

    // Whoever names a scene wants to play in it at once.
    private static void JumpTo(Place place, GUIManager gui)
    {
        place.Enter(gui);
        PopupDaily.instance?.Hide();
    }

    private static void AddTemplates(ResourceStore resources, TypeResourceObj kind, IEnumerable<Template> templates) =>
        resources.Set(CataloguePaths.Of(kind), new GameObjectCollection(templates.Select(template => new DataObj("", template))));
}
