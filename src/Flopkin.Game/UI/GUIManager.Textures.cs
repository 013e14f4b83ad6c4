namespace Flopkin.Game.UI;

// The pictures of what the player has made, each decoded once in a run.
public sealed partial class GUIManager
{
    public required PhotoManager photoManager;

    public Dictionary<string, Texture> Texture2DModCache { get; } = [];

    public Dictionary<string, Sprite> SpriteModCache { get; } = [];

    /// <summary>The pictures of units in play, by the very record that each came from.</summary>
    public Dictionary<TextureSave, Texture> Texture2DInGameCache { get; } = [];

    public Texture? GetTexture2D(string key) => Texture2DModCache.GetValueOrDefault(key);

    /// <summary>The record's picture, shared by every unit that shows it. Null when the record holds none.</summary>
    public Texture? GetOrCreateTextureInGame(TextureSave? saved)
    {
        if (saved is null)
            return null;
        if (!Texture2DInGameCache.ContainsKey(saved) && photoManager.LoadPhotoSave(saved) is { } texture)
            Texture2DInGameCache.Add(saved, texture);
        return Texture2DInGameCache.GetValueOrDefault(saved);
    }

    /// <summary>Null when nothing is cached under the key and the record holds no picture.</summary>
    public Texture? GetOrCreateTexture2D(string key, TextureSave? saved)
    {
        if (GetTexture2D(key) is null && photoManager.LoadPhotoSave(saved) is { } texture)
            AddOrChangeTexture2DModCache(key, texture);
        return GetTexture2D(key);
    }

    /// <summary>The icon of a mod or a custom unit. It goes through the cache, which is where the palettes look for it.</summary>
    public Sprite? GetOrCreateIcon(string key, TextureSave? saved) =>
        GetOrCreateTexture2D(key, saved) is null ? null : GetOrCreateSpriteMod(key);

    public void AddOrChangeTexture2DModCache(string key, Texture texture)
    {
        Texture2DModCache[key] = texture;
        AddOrChangeSpriteCache(key, texture.ToSprite());
    }

    public void AddOrChangeSpriteCache(string key, Sprite sprite) => SpriteModCache[key] = sprite;

    /// <summary>Takes the picture from its record again. A new key gets its sprite only when that is asked for.</summary>
    public void AddOrChangeTexture2DModCacheAfterSave(string key, TextureSave? saved)
    {
        if (photoManager.LoadPhotoSave(saved) is { } texture && !Texture2DModCache.TryAdd(key, texture))
            AddOrChangeTexture2DModCache(key, texture);
    }

    /// <summary>The key of each of a mod's pictures ends with its id.</summary>
    public void ForgetPicturesOf(string modId)
    {
        foreach (var key in Texture2DModCache.Keys.Where(key => modId != "" && key.EndsWith(modId, StringComparison.Ordinal)).ToList())
        {
            Texture2DModCache.Remove(key);
            SpriteModCache.Remove(key);
        }
    }

    public Sprite? GetOrCreateSpriteMod(string key)
    {
        if (!SpriteModCache.ContainsKey(key) && GetTexture2D(key) is { } texture)
            AddOrChangeSpriteCache(key, texture.ToSprite());
        return SpriteModCache.GetValueOrDefault(key);
    }
}
