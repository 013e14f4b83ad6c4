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

    /// <summary>Starts the game in the current engine, in the given scene or from its beginning.</summary>
    public static void Start(string? scene = null)
    {
        var place = Array.Find(Catalogue.Places, place => place.Name == (scene ?? SceneNames.Loading))
            ?? throw new FatalException($"There is no scene named {scene}. Try {string.Join(", ", Catalogue.Places.Select(p => p.Name))}.");

        LayerRules.Apply();
        Boot.Services.Instantiate();
        Boot.Interface.Instantiate().Require<GUIManager>().Begin =
            scene is null ? _ => StorePopups.UpdateGate.Instantiate() : gui => JumpTo(place, gui);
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
